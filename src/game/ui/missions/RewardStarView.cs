namespace Tamsel.UserInterface;

/// <summary>One of the row of stars towards Burlow's present: an empty socket, filled once it is earned.</summary>
public sealed class RewardStarView : Component
{
    public const float Size = 120;

    private readonly Image _filledStar = Icons.Image(Icons.Star, Size * 0.82f);

    public RewardStarView() => this.Named("Reward Star").Sized(Size, Size).Holding(
        new PaperShape(Palette.Inlay, cornerRadius: Size / 2).Filling(),
        Icons.Image(MissionArt.Named("socket"), Size * 0.62f),
        _filledStar);

    /// <summary>Where a flying star lands.</summary>
    public Vector2 Position => Transform.WorldPosition;

    public bool IsFilled => _filledStar.Owner.Active;

    public void SetActive(bool active) => _filledStar.Owner.Active = active;
}
