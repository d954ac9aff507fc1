namespace Tamsel.Platform;

/// <summary>A box that a click ticks and clears.</summary>
public sealed class Toggle : Component, IClickable
{
    private readonly SceneObject _mark;

    /// <summary>The face fills the toggle. The mark keeps its own size and place, and shows while it is on.</summary>
    public Toggle(ISceneNode face, ISceneNode mark)
    {
        _mark = mark.Owner.Inactive();
        this.With(new ColorBox(Color.Clear)).Holding(face.Filling(), mark);
    }

    /// <summary>The player has switched it. Setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action<bool>? OnChange;

    public bool IsOn { get => _mark.Active; set => _mark.Active = value; }

    void IClickable.OnPointerClick(PointerEvent pointer)
    {
        if (Enabled)
        {
            IsOn = !IsOn;
            OnChange?.Invoke(IsOn);
        }
    }
}
