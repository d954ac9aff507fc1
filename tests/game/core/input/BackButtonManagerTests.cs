/*
 * Checks which handler hears the back button and when a press is ignored. The constructor brings
 * the started game to rest and removes the handlers it registered, so that a test's own A and B
 * are the only ones. They write to _calls, and the manager's messages go to _lines. A press comes
 * either from the key, through PressBack, or from code, through Press.
 */
namespace Tamsel.Tests;

public sealed class BackButtonManagerTests : GameTest
{
    private readonly List<string> _lines = [];
    private readonly List<string> _calls = [];

    public BackButtonManagerTests()
    {
        Start();
        StepUntil(() => !App.SceneTransitionManager.IsInTransition);
        // Clearing the active handler brings up the one before it, so the loop runs until none is
        // left. The log is hooked up only afterwards, to keep start-up messages out of _lines.
        while (Manager.GetActiveBackButtonHandler() is { } handler)
        {
            Manager.ClearHandler(handler);
        }

        Log.SetSeverity(Log.Severity.Debug);
        DiagnosticLog.OnEntry += entry =>
        {
            if (entry.Text.IndexOf("Back Button Manager: ", StringComparison.Ordinal) is >= 0 and var at)
            {
                // 21 is the length of the prefix "Back Button Manager: ".
                _lines.Add(entry.Text[(at + 21)..]);
            }
        };
    }

    private static BackButtonManager Manager => App.BackButtonManager;

    [Fact]
    public void Only_the_last_handler_hears_a_press_and_one_registered_again_keeps_its_place()
    {
        Manager.RegisterHandler(A);
        Manager.RegisterHandler(B);
        // A is already registered and stays below B, so B hears the first press.
        Manager.RegisterHandler(A);
        PressBack();
        Manager.ClearHandler(B);
        Manager.Press(alwaysAllow: false);
        // A second registration adds no second entry: one ClearHandler is enough to leave nobody
        // for the last press.
        Manager.RegisterHandler(A);
        Manager.ClearHandler(A);
        Manager.Press(alwaysAllow: false);

        Assert.Equal(["B", "A"], _calls);
        Assert.Equal(["No back button handler set"], _lines);
    }

    [Fact]
    public void While_the_screen_changes_every_press_is_ignored()
    {
        Manager.RegisterHandler(A);
        App.SceneTransitionManager.PlayTransitionWithoutSceneLoad(SceneTransition.Type.Iris);
        PressBack();
        // alwaysAllow does not get past a running transition, though it does get past a manager
        // that is switched off.
        Manager.Press(alwaysAllow: true);
        StepUntil(() => !App.SceneTransitionManager.IsLoading);
        PressBack();

        Assert.Equal(["A"], _calls);
        Assert.Equal(["Ignoring press, scene is loading", "Ignoring press, scene is loading"], _lines);
    }

    [Fact]
    public void Switched_off_it_ignores_the_key_silently_and_lets_through_what_may_always_pass()
    {
        Manager.RegisterHandler(A);
        Manager.Toggle(false);
        PressBack();
        Assert.Empty(_lines);

        // Of the three presses while switched off, this one alone reaches A. The key is dropped
        // without a line, and the press without alwaysAllow leaves one. The second "A" comes from
        // the key after Toggle(true).
        Manager.Press(alwaysAllow: true);
        Manager.Press(alwaysAllow: false);
        Manager.Toggle(true);
        PressBack();

        Assert.Equal(["A", "A"], _calls);
        Assert.Equal(["Ignoring press, manager is disabled"], _lines);
    }

    private void A() => _calls.Add("A");

    private void B() => _calls.Add("B");
}
