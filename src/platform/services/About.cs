using System.Runtime.InteropServices;

namespace Tamsel.Platform;

/// <summary>What is running, and on what.</summary>
public static class About
{
    /// <summary>Such as "0.1.0".</summary>
    public static string Version => typeof(About).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>The system and its processor, such as "linux-x64".</summary>
    public static string PlatformName => RuntimeInformation.RuntimeIdentifier;
}
