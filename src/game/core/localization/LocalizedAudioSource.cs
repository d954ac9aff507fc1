/*
 * Gives its sound source the key's clip and starts it if it plays on start, while a key without a
 * row changes nothing.
 */
namespace Seltrin;

public sealed class LocalizedAudioSource(string key) : KeyedLocalizedComponent<SoundSource>(key)
{
    public override void RefreshLocalization()
    {
        if (LocalizationManager.GetAudioClip(Key, out var clip))
        {
            Target.Clip = clip;
            if (Target.PlaysOnStart)
            {
                Target.Play();
            }
        }
    }
}
