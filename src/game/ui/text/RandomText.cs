namespace Tamsel;

/// <summary>Shows the next of its lines each time it starts, from one run to the next, and after the last any.</summary>
/// <param name="id">Displays of the same id share their progress.</param>
public class RandomText(Label label, string id, IReadOnlyList<string> keys) : ChatDisplay
{
    public string Id => "rti_" + id;

    protected Label Text => label;

    public void Randomize()
    {
        var shown = Settings.GetInt(Id);
        var next = keys.ElementAtOrDefault(shown);
        if (next is not null)
        {
            Settings.Set(Id, shown + 1);
        }

        label.Text = (next ?? keys.GetRandom()) is { } key ? LocalizationManager.Text(key) : "";
    }

    public override void SetText(string text)
    {
        base.SetText(text);
        label.Text = text;
    }

    protected override void OnStart()
    {
        if (OverrideText.Length == 0)
        {
            Randomize();
        }
    }
}
