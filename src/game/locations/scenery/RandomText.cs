namespace Tamsel.Locations;

/// <summary>
/// A line chosen from several: each once, in order, over all the times the game is played, and then any of them.
/// Displays with the same id share their progress.
/// </summary>
public sealed class RandomText(Label text, string id, params string[] keys) : ChatDisplay
{
    public Label Text => text;

    /// <summary>Where the number of lines already shown in order is kept.</summary>
    public string Id => "rti_" + id;

    public IReadOnlyList<string> Keys => keys;

    public void Randomize()
    {
        var shown = Settings.GetInt(Id);
        string? key;
        if (shown < keys.Length)
        {
            key = keys[shown];
            Settings.Set(Id, shown + 1);
        }
        else
        {
            key = keys.GetRandom();
        }

        text.Text = key is null ? "" : LocalizationManager.Text(key);
    }

    public override void SetText(string text)
    {
        base.SetText(text);
        Text.Text = OverrideText;
    }

    protected override void OnStart()
    {
        if (OverrideText.Length == 0)
        {
            Randomize();
        }
    }
}
