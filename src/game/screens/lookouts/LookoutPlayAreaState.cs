using Tamsel.Lookouts;

namespace Tamsel.UserInterface.States;

/// <summary>The lookout's close-up, where its visitor stands and may be photographed. The first meeting pays at once.</summary>
public sealed class LookoutPlayAreaState(LookoutId lookoutId, State previousState)
    : FooterState, IUsesPhotoButton, ILookOutState
{
    private const string Tag = "Lookout Play Area";

    // Made once for the scene, and found gone after a change of scene.
    private static Creature? _creature;

    private Vector2 _targetPosition;
    private LookoutSchedule? _schedule;
    private LookoutPlayArea? _playArea;

    public override TraderId Trader => TraderId.BurlowTrader;

    /// <summary>Back down to the lookout.</summary>
    public override State ReturnMapState => new LoadSceneState(
        SceneTools.GetSceneId(lookoutId, playArea: false), previousState, SceneTransition.Type.Iris);

    public bool ShowLookoutButton => false;

    public bool HighlightLookoutButton => false;

    public bool ShowUpgradeButton => false;

    public override string ToString() => "Lookout Play Area";

    public void NotifyCollectionItem() => FooterCameraButton.UpdateButton(null, StateMachine.Footer);

    public void OnCreatureLoaded(Creature? creature, int index)
    {
        if (creature is null || _playArea is null)
        {
            return;
        }

        _creature = creature;
        Scenes.Add(creature.Owner.At(_targetPosition).Scaled(creature.PlayAreaScale));
        _playArea.SetCreature(creature, _schedule!);
    }

    protected override void OnEnter(Type? prevState)
    {
        base.OnEnter(prevState);
        _playArea = Scenes.Find<LookoutPlayArea>();
        _schedule = LookoutVisit.Of(lookoutId);
        if (_schedule is not { } visit || _playArea is null)
        {
            return;
        }

        if (visit.Time > TimeManager.Now)
        {
            Log.Info(Tag, "Not instantiating creature, not yet time");
            return;
        }

        if (_creature.IfAlive() is not null)
        {
            Log.Debug(Tag, "Creature already instantiated, skipping");
        }
        else if (App.DataManager.GetCreatureData(visit.CreatureId) is { } data)
        {
            _targetPosition = _playArea.GetCreatureTarget(data.Species);
            Log.Info(Tag, "Instantiating {0}", visit.CreatureId);
            TamselBundles.GetCreature(data, OnCreatureLoaded, 0);
        }

        if (!visit.Claimed)
        {
            var centre = _creature.IfAlive()?.Center ?? _targetPosition;
            CompleteInto(new LookoutRewardState(visit, centre, this));
        }
    }

    protected override void ShowCamera()
    {
        // The camera also stands in the footer over the photos' own screens, which answer it themselves.
        if (_schedule is null || _playArea is null || IsComplete || StateMachine.CurrentState != this)
        {
            return;
        }

        // Not saved yet: a photo that reaches its file saves the entry with it.
        var entry = App.Profile.Collection.FindOrAdd(_schedule.CreatureId);
        CompleteInto(new PlayAreaPhotoState(this, _playArea, entry));
    }

    protected override void OnBackButtonPressed()
    {
        if (!IsComplete)
        {
            CompleteInto(ReturnMapState);
        }
    }
}
