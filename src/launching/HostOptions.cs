using System.CommandLine;

namespace Tamsel.Launching;

/// <summary>The options that every host of the game reads alike.</summary>
public static class HostOptions
{
    public static Option<ScreenSize> Screen() => new("--screen")
    {
        Description = "The upright shape that the game is laid out for.",
        HelpName = "WxH",
        DefaultValueFactory = _ => ScreenSize.Default,
        CustomParser = argument =>
        {
            if (!ScreenSize.TryParse(argument.Tokens[0].Value, out var size))
            {
                argument.AddError($"--screen needs an upright size in pixels, such as {ScreenSize.Default}.");
            }

            return size;
        },
    };

    /// <summary>Its value is the folder's full path.</summary>
    public static Option<string?> Folder(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "DIR",
        CustomParser = argument =>
        {
            // An option in the folder's place means that the folder was forgotten.
            var path = argument.Tokens[0].Value;
            if (string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal))
            {
                argument.AddError($"{name} needs a folder.");
                return null;
            }

            return Path.GetFullPath(path);
        },
    };
}
