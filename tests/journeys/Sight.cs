namespace Tamsel.Tests;

/// <summary>The driver's answer to a look.</summary>
public sealed record Sight(
    string? Scene, string? Screen, string? Play, string? Tutorial, bool? Busy,
    Sight.Target[] Targets, Sight.Label[] Texts)
{
    public string[] Names => [.. Targets.Select(target => target.Name)];

    public string[] Words => [.. Texts.Select(label => label.Text)];

    public Target this[string name] => Assert.Single(Targets, target => target.Name == name);

    public sealed record Target(string Name, int X, int Y, bool Enabled);

    /// <param name="Missing">The characters of it that no font here can show, if any.</param>
    public sealed record Label(string Text, bool Fits, string? Missing = null);
}
