using System.Text.Json.Nodes;

namespace Tamsel.Tests;

/// <summary>A stage on a clock that stands still, with a desktop that notes what it is asked.</summary>
public abstract class ServiceTest : StageTest, IDesktop
{
    protected ServiceTest() => Restart();

    protected List<Uri> Opened { get; } = [];

    protected List<(Notification Notification, Action<string> Pick)> OnShow { get; } = [];

    /// <summary>What the player does with the save dialog. Without an answer, there is no such dialog.</summary>
    protected (bool Cancels, string Path)? SaveDialog { get; set; }

    private protected TestClock Clock { get; } = new();

    bool IDesktop.OpenAddress(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    void IDesktop.AskWhereToSave(
        string suggestedName, Action<string> onChosen, Action onCancelled, Action onUnavailable)
    {
        var answer = SaveDialog switch
        {
            null => onUnavailable,
            (true, _) => onCancelled,
            var (_, path) => () => onChosen(path),
        };
        answer();
    }

    void IDesktop.Notify(Notification notification, Action<string> onAction) => OnShow.Add((notification, onAction));

    void IDesktop.ClearNotifications() => OnShow.Clear();

    /// <summary>Asks a service, and checks that it answers once, in the next frame.</summary>
    protected static T Ask<T>(Action<Action<T>> question)
    {
        var answers = new List<T>();
        question(answers.Add);
        Assert.Empty(answers);
        Step();
        return Assert.Single(answers);
    }

    protected void Restart() => Reopen(host => host with { Desktop = this, Clock = Clock });

    /// <summary>Starts again with one of the shipped build settings changed.</summary>
    protected void UseBuildSetting(string name, string value)
    {
        Restart();
        var settings = JsonNode.Parse(Content.Text("BuildSettings.json"))!;
        settings[name] = value;
        File.WriteAllText(Path.Combine(Folder, "BuildSettings.json"), settings.ToJsonString());
        Reopen(host => host with { Desktop = this, ContentFolder = Folder });
    }
}
