using Sort = Tamsel.Platform.AnimatorParameter.Sort;

namespace Tamsel.Platform;

/// <summary>
/// Moves the objects below it by the states and keys of a file; see docs/animation.md. Disabled, it stands still.
/// When its object is deactivated it puts all back and drops its state and triggers, to start afresh later.
/// </summary>
public sealed class Animator : Component
{
    // States whose conditions lead round in a circle must not hold the frame for ever.
    private const int MostChangesInAFrame = 16;

    private readonly string _path;
    private readonly AnimatorPlan _plan;
    private readonly int[] _values;
    private readonly Dictionary<DialName, Dial> _dials = [];
    private readonly Dictionary<(Cue Cue, string Name), Action<string>> _handlers = [];
    private AnimatorState _state;
    private Playhead? _playhead;
    private float _fade;
    private float _sinceChange;

    public Animator(string path)
    {
        (_path, _plan) = (path, AnimatorPlan.Load(path));
        _values = [.. _plan.Parameters.Values.Select(parameter => parameter.Start)];
        _state = FirstState;
    }

    private enum Cue
    {
        Enter,
        Leave,
        Event,
    }

    public string State => _state.Name;

    public float Speed { get; set; } = 1;

    private AnimatorState FirstState => _plan.States.GetAt(0).Value;

    public void Set(string name, bool value) => _values[IndexOf(name, Sort.Bool)] = value ? 1 : 0;

    public void Set(string name, int value) => _values[IndexOf(name, Sort.Int)] = value;

    /// <summary>Sets a trigger, which stays set until a change of state uses it.</summary>
    public void Trigger(string name) => _values[IndexOf(name, Sort.Trigger)] = 1;

    /// <summary>A bool's value, or whether a trigger is still waiting.</summary>
    public bool IsSet(string name) => _values[IndexOf(name, Sort.Bool, orElse: Sort.Trigger)] != 0;

    /// <summary>Handles the events of that name. An event that nobody handles is logged as an error.</summary>
    public Animator On(string name, Action handler) => Listen(Cue.Event, name, _ => handler());

    /// <summary>The same for "Name=argument". The argument is empty where the file gives none.</summary>
    public Animator On(string name, Action<string> handler) => Listen(Cue.Event, name, handler);

    public Animator OnEnter(string state, Action handler) => Listen(Cue.Enter, state, _ => handler());

    public Animator OnLeave(string state, Action handler) => Listen(Cue.Leave, state, _ => handler());

    protected override void OnStart()
    {
        foreach (var name in _plan.States.Values.SelectMany(state => state.Tracks, (_, track) => track.Dial).Distinct())
        {
            // The states go on without that track, because the game may be waiting for one of them.
            try
            {
                var target = name.Target == "" ? Owner : this.FindNamed(name.Target);
                Notation.Require(target is not null, "There is no such object.");
                _dials[name] = Dial.Of(target, name, _plan.Sprites);
            }
            catch (FormatException exception)
            {
                DiagnosticLog.Error($"{_path}: \"{name.Target}.{name.Channel}\" on {Owner}: {exception.Message}");
            }
        }

        Pose();
    }

    // One that is activated late in a frame must not be drawn as it was left.
    protected override void OnEnable() => Pose();

    internal override void OnDeactivated()
    {
        foreach (var (name, dial) in _dials)
        {
            // An animator that has hidden its own object must not bring it back.
            dial.Release(putBack: name is not { Target: "", Channel: "show" });
        }

        (_state, _playhead, _fade) = (FirstState, null, 0);
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = _plan.Parameters.GetAt(i).Value.Kind == Sort.Trigger ? 0 : _values[i];
        }
    }

    internal override void OnAnimate()
    {
        if (_playhead is null)
        {
            _playhead = new Playhead(_state.Duration, _state.Events, _state.Loops);
            Tell(Cue.Enter, State);
        }

        Advance(Time.Delta * MathF.Max(Speed, 0));
        if (IsRunning)
        {
            Pose();
        }
    }

    // From one event or end to the next, so that none is missed however long the frame or whatever a handler does.
    private void Advance(float seconds)
    {
        _sinceChange += seconds;
        var changes = 0;
        while (IsRunning && _playhead is { } playhead)
        {
            var noTime = 0f;
            if (!playhead.IsOver && playhead.Reach(ref noTime))
            {
                Pass(playhead, seconds);
            }
            else if (changes < MostChangesInAFrame && TryChange(playhead.IsOver, seconds))
            {
                changes++;
            }
            else if (playhead.IsOver || !playhead.Reach(ref seconds))
            {
                return;
            }
        }
    }

    private void Pass(Playhead playhead, float secondsLeft)
    {
        if (playhead.Pass() is not { } word)
        {
            TryChange(hasEnded: true, secondsLeft);
            return;
        }

        var halves = word.Contains('=') ? word.Split('=', 2) : null;
        if (!Tell(Cue.Event, halves?[0] ?? word, halves?[1] ?? ""))
        {
            DiagnosticLog.Error($"{_path}: Nothing on {Owner} handles the event \"{word}\".");
        }
    }

    private bool TryChange(bool hasEnded, float secondsLeft)
    {
        foreach (var change in _state.Changes)
        {
            if (change.IsOpen(_values, hasEnded))
            {
                Take(change, secondsLeft);
                return true;
            }
        }

        return false;
    }

    private void Take(StateChange change, float secondsLeft)
    {
        foreach (var condition in change.Conditions.Where(condition => condition.UsesUpTrigger))
        {
            _values[condition.Parameter] = 0;
        }

        foreach (var dial in _dials.Values)
        {
            dial.BeginFade();
        }

        var left = State;
        (_state, _fade, _sinceChange) = (_plan.States[change.Target], change.Fade, secondsLeft);
        var playhead = _playhead = new Playhead(_state.Duration, _state.Events, _state.Loops);
        Tell(Cue.Leave, left);
        if (_playhead == playhead)
        {
            Tell(Cue.Enter, State);
        }
    }

    private void Pose()
    {
        var progress = (_playhead?.Time ?? 0) / _state.Duration;
        foreach (var (name, motion) in _state.Tracks)
        {
            if (_dials.TryGetValue(name, out var dial) && motion.ValueAt(progress) is { } value)
            {
                dial.Key(value);
            }
        }

        var fade = _fade > 0 ? Curve.EaseInOut.Evaluate(_sinceChange / _fade) : 1;
        foreach (var dial in _dials.Values)
        {
            dial.Show(fade);
        }
    }

    private Animator Listen(Cue cue, string name, Action<string> handler)
    {
        if (cue != Cue.Event && !_plan.States.ContainsKey(name))
        {
            throw new ContentException(_path, $"There is no state \"{name}\".");
        }

        _handlers[(cue, name)] = _handlers.GetValueOrDefault((cue, name)) + handler;
        return this;
    }

    private bool Tell(Cue cue, string name, string argument = "")
    {
        var handler = _handlers.GetValueOrDefault((cue, name));
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception exception)
        {
            DiagnosticLog.Exception(exception, this);
        }

        return handler is not null;
    }

    private int IndexOf(string name, Sort kind, Sort? orElse = null) =>
        _plan.Parameters.TryGetValue(name, out var found, out var index) && (found.Kind == kind || found.Kind == orElse)
            ? index
            : throw new ContentException(_path, $"There is no {kind} parameter \"{name}\".");
}
