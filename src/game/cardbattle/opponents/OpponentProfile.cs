namespace Tamsel.DragonCards.Data;

/// <summary>
/// Someone across the card table: a figure that thinks over its cards and takes each clash to heart, and what it says.
/// The controller keeps one of each as a template, and every panel that shows the opponent places a <see cref="Copy"/>.
/// On a canvas the figure stands on its object's point, at the foot of the bust, some 400 units wide and 450 high.
/// </summary>
public sealed class OpponentProfile : Component
{
    /// <summary>Who sits down first, and teaches the game.</summary>
    public const string TutorialOpponent = "Tuva";

    // In the order the controller offers them; the tutorial's first.
    private static readonly string[] Ids = [TutorialOpponent, "Glim", "Mirla", "Rauk"];

    private readonly OpponentFile _file;
    private readonly string _name;
    private readonly Skeleton? _graphic;
    private readonly string[] _animationNames;
    private readonly string[] _youWin;
    private readonly string[] _youLose;
    private readonly string[] _youDraw;
    private readonly string[] _choose;
    private readonly string[] _ready;
    private readonly string[] _ready2;
    private readonly string[] _pick;
    private readonly string[] _pickAnother;
    private readonly string[] _letsBattle;
    private readonly string[] _impact;
    private readonly string[] _shuffle;

    public OpponentProfile(OpponentFile file)
    {
        _file = file;
        (_name, _animationNames) = (file.Name, file.Animations is [] ? ["Idle"] : file.Animations);
        (_youWin, _youLose, _youDraw, _choose) = (file.YouWin, file.YouLose, file.YouDraw, file.Choose);
        (_ready, _ready2, _pick, _pickAnother) = (file.Ready, file.Ready2, file.Pick, file.PickAnother);
        (_letsBattle, _impact, _shuffle) = (file.LetsBattle, file.Impact, file.Shuffle);

        _graphic = new Skeleton(OpponentFile.Rig(), file.Art()).Named(file.Id).Scaled(file.Scale);
        Owner.Named(file.Id).Holding(_graphic);
        SetAnimation(Animation.Idle, loop: true);
    }

    /// <summary>Named from the player's side: <see cref="YouWinRound"/> plays when the player wins a clash.</summary>
    public enum Animation
    {
        Idle = 0,
        CardPicking = 1,
        YouLoseGame = 2,
        YouLoseRound = 3,
        YouWinRound = 4,
        YouWinGame = 5,
    }

    public string Id => _file.Id;

    public string Name => LocalizationManager.Text(_name);

    public Skeleton? Graphic => _graphic;

    public string YouWin => GetRandomText(_youWin);

    public string YouLose => GetRandomText(_youLose);

    public string YouDraw => GetRandomText(_youDraw);

    public string Choose => GetRandomText(_choose);

    public string Ready => GetRandomText(_ready);

    /// <summary>A format, with {0} for the number of the turn.</summary>
    public string Ready2 => GetRandomText(_ready2);

    public string Pick => GetRandomText(_pick);

    public string PickAnother => GetRandomText(_pickAnother);

    public string LetsBattle => GetRandomText(_letsBattle);

    public string Impact => GetRandomText(_impact);

    public string Shuffle => GetRandomText(_shuffle);

    /// <summary>The four who play cards, the tutorial's first.</summary>
    public static IReadOnlyList<OpponentProfile> All() => [.. Ids.Select(id => new OpponentProfile(OpponentFile.Load(id)))];

    /// <summary>One line, by the shared dice. None, or an empty key, says nothing, which hides the speech bubble.</summary>
    public static string GetRandomText(string[]? keys) =>
        keys.GetRandom() is { Length: > 0 } key ? LocalizationManager.Text(key) : "";

    /// <summary>A fresh opponent like this one, to stand in a panel of its own.</summary>
    public OpponentProfile Copy() => new(_file);

    /// <summary>A one-shot falls back to the looping <see cref="Animation.Idle"/> as soon as it ends.</summary>
    public void SetAnimation(Animation animation, bool loop)
    {
        if (_graphic is null)
        {
            return;
        }

        _graphic.Play(GetAnimationName(animation), loop);
        _graphic.Completed -= Idle;
        if (!loop)
        {
            _graphic.Completed += Idle;
        }
    }

    public string GetAnimationName(Animation animation) =>
        _animationNames[(int)animation is >= 0 and var index && index < _animationNames.Length ? index : 0];

    public void Idle(RigAnimation ended) => SetAnimation(Animation.Idle, loop: true);
}
