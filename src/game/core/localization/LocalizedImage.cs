/*
 * Shows the key's picture on its image, where a key without a row changes nothing but a row
 * without a picture empties the image.
 */
namespace Seltrin;

public sealed class LocalizedImage(string key) : KeyedLocalizedComponent<Image>(key)
{
    public bool ResizeSprite { get; init; }

    /// <summary>Switches the image off in a language that has no picture.</summary>
    public bool HideIfNull { get; init; }

    public override void RefreshLocalization()
    {
        if (!LocalizationManager.GetSprite(Key, out var sprite))
        {
            return;
        }

        Target.Sprite = sprite;
        if (HideIfNull)
        {
            // Set both ways, so that the image returns when the language changes to one that has a
            // picture.
            Target.Enabled = sprite is not null;
        }

        if (ResizeSprite && sprite is not null)
        {
            Target.AtNativeSize();
        }
    }
}
