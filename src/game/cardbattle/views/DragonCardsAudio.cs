namespace Tamsel.DragonCards;

/// <summary>The card game's own sounds: the end of a clash, the end of a match, the shuffle and the roar.</summary>
public sealed class DragonCardsAudio : Component
{
    private readonly SoundSource _source = new();
    private readonly Dictionary<string, Sound> _clips = [];

    public DragonCardsAudio() => this.With(_source);

    public SoundSource Source => _source;

    // In the world's group, so that the menu's sound switch silences it with the rest of the game.
    protected override void OnCreate()
    {
        if (App.IsInitialized)
        {
            _source.Group = App.AudioManager.GetParameter(AudioManager.Parameter.World).Group;
        }
    }

    public void PlayWinGame() => Play("win-game");

    public void PlayWinRound() => Play("win-round");

    public void PlayLoseGame() => Play("lose-game");

    public void PlayLoseRound() => Play("lose-round");

    public void PlayShuffle() => Play("shuffle");

    public void PlayNeutralHit() => Play("neutral-hit");

    public void PlayDragonRoar() => Play("dragon-roar");

    // Read when first played, so that a missing file only fails where it is heard.
    private void Play(string name)
    {
        if (!_clips.TryGetValue(name, out var clip))
        {
            _clips[name] = clip = Content.Sound($"audio/effects/cards/{name}.ogg");
        }

        _source.PlayOnce(clip);
    }
}
