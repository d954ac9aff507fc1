/*
 * Checks which calls a component gets from its creation to its destruction, and in what order.
 * Probe writes a word into a list for each call and can run an action while it is being created or
 * updated, which lets a test interfere in the middle of a frame. A test hands its probes either
 * the shared _calls or a list of their own, depending on whose calls it wants to see.
 */
namespace Tamsel.Tests;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_hears_each_stage_of_its_life_once_and_in_order()
    {
        // While its object is inactive a component isn't even created; "create" comes with the
        // activation below.
        var probe = new Probe(_calls).Inactive();
        Scenes.Add(probe);
        Step();
        Assert.Empty(_calls);

        probe.Owner.Active = true;
        Step();
        Stage.SetPaused(true);
        // Pausing again is no change and gives no second "paused".
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        probe.Enabled = false;
        Step();
        // Enabling again brings "enable" but no second "start".
        probe.Enabled = true;
        Step();
        Stage.Close();

        Assert.Equal(
            "create enable start update late paused resumed disable enable update late quit disable destroy",
            string.Join(' ', _calls));
    }

    [Fact]
    public void Destroying_an_object_ends_its_whole_branch()
    {
        var child = new Probe(_calls);
        var parent = Scenes.Add(new SceneObject().Holding(child));
        _calls.Clear();

        // The second call, and the attempt to add the dead child again, must leave no trace: one
        // "disable", one "destroy", no revival.
        parent.Destroy();
        parent.Destroy();
        Scenes.Add(child);
        Step();

        Assert.Equal(["disable", "destroy"], _calls);
        Assert.Null(child.IfAlive());
        Assert.False(child.Owner.IsAlive);
        Assert.Null(Scenes.Find<Probe>());
    }

    [Fact]
    public void A_component_that_throws_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        // The thrower gets a list of its own, so the "late" found below can only come from the
        // other probe.
        Scenes.Add(new Probe([]) { WhenUpdated = () => throw new InvalidOperationException("Out of acorns") });
        Scenes.Add(new Probe(_calls));

        Step();

        Assert.Contains("late", _calls);
        // (?s) lets the dots run across line breaks, as type, message and method stand on
        // different lines of the one entry.
        Assert.Matches("(?s)Probe.*Out of acorns.*OnUpdate", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Objects_may_come_and_go_in_the_middle_of_a_frame()
    {
        List<string> victimCalls = [];
        var victim = new Probe(victimCalls);
        var newcomer = new Probe(_calls);
        // Added before the victim, this probe is updated first, so the victim is gone before its
        // turn.
        Scenes.Add(new Probe([]) { WhenUpdated = () => { victim.Owner.Destroy(); Scenes.Add(newcomer); } });
        Scenes.Add(victim);

        Step();

        Assert.DoesNotContain("update", victimCalls);
        // The newcomer is created and enabled at once and still gets "start" and "late" in this
        // frame, but its first update has to wait for the next.
        Assert.Equal(["create", "enable", "start", "late"], _calls);
    }

    [Fact]
    public void A_component_is_created_on_a_full_size_canvas_and_enabled_only_afterwards()
    {
        var probe = new Probe(_calls)
        {
            Enabled = false,
            WhenCreated = self =>
            {
                // Enabling inside OnCreate is held back until OnCreate has returned, hence
                // "enable" after the width. The canvas has its full size of 1080 by then.
                self.Enabled = true;
                _calls.Add($"{self.Transform.Area.Width} wide");
            },
        };

        Scenes.Add(probe.With(new Canvas()));

        Assert.Equal(["create", "1080 wide", "enable"], _calls);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action<Probe>? WhenCreated { get; init; }

        public Action? WhenUpdated { get; init; }

        protected override void OnCreate()
        {
            calls.Add("create");
            WhenCreated?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate()
        {
            calls.Add("update");
            WhenUpdated?.Invoke();
        }

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnPause(bool paused) => calls.Add(paused ? "paused" : "resumed");

        protected override void OnQuit() => calls.Add("quit");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
