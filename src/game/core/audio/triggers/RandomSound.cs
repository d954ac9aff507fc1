namespace Tamsel.Audio;

/// <summary>Plays one of its clips after each pause, for as long as its object stays active. The first pause comes first.</summary>
public sealed class RandomSound(IReadOnlyList<Sound> audioClips, float minInterval, float maxInterval) : Component
{
    private readonly Sound[] _audioClips = [.. audioClips];

    public IReadOnlyList<Sound> AudioClips => _audioClips;

    /// <summary>The ambient source of the same object, found or made when it starts.</summary>
    public SoundSource? AudioSource { get; private set; }

    protected override void OnStart()
    {
        AudioSource = this.Get<SoundSource>() ?? Owner.Attach(new SoundSource());
        Run(Loop());
    }

    // Once deactivated, it stays quiet: the loop does not begin again.
    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(minInterval, maxInterval));
            AudioSource!.PlayOnce(_audioClips.GetRandom());
        }
    }
}
