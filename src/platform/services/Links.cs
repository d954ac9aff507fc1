namespace Tamsel.Platform;

/// <summary>Opens web pages in the player's browser.</summary>
public static class Links
{
    /// <summary>Stands for the store page of the build settings, and for nothing while there is none.</summary>
    public static string StoreAddress => "market://details?id=" + BuildSettings.Current.ApplicationId;

    /// <summary>Opens an https address or the <see cref="StoreAddress"/>, and says whether that worked.</summary>
    public static bool Open(string address)
    {
        var isStore = address == StoreAddress;

        // The system would just as gladly open a file or start a program.
        if (!Uri.TryCreate(isStore ? BuildSettings.Current.StorePage : address, UriKind.Absolute, out var page)
            || page.Scheme != Uri.UriSchemeHttps)
        {
            DiagnosticLog.Warning($"There is no https page to open for {address}");
            return false;
        }

        return Stage.Host.Desktop?.OpenAddress(page) ?? false;
    }
}
