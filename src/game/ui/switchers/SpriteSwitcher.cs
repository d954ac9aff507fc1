/*
 * Swaps the sprite by index; a null target skips even the lookup.
 */
namespace Tamsel.UserInterface;

public sealed class SpriteSwitcher(Image? target, params Sprite[] sprites) : IUiSwitcher
{
    public void Apply(int index) => target?.Sprite = sprites[index];
}
