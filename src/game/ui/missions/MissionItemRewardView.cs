/*
 * Draws a reward as a picture, an amount with a plus sign and a background, in colours that tell
 * whether the errand is finished. The constructor only lays the parts out; SetReward fills them
 * all in at once, and Amount and Icon read back what the label and picture then hold.
 */
namespace Tamsel.UserInterface;

/// <summary>A reward line: an acorn or a gold acorn and "+amount", bright once the errand is done.</summary>
public sealed class MissionItemRewardView : Component
{
    private readonly Image _rewardImage = Icons.Image(Icons.Acorn, 64);
    private readonly Label _rewardAmount = Labels.Number(40);
    private readonly ColorBox _background = new(Palette.Inlay, cornerRadius: 30);

    public MissionItemRewardView() => this.Named("Reward").Sized(220, 80).With(_background)
        .Holding(new Row(gap: 10).Holding(_rewardImage, _rewardAmount).Filling());

    /// <summary>
    /// The four colours are read only inside SetReward, so what an initializer sets shows from the
    /// next call of it.
    /// </summary>
    public Color MissionCompletedColor { get; init; } = Palette.Cream;

    public Color MissionPendingColor { get; init; } = Palette.Bark;

    public Color MissionCompletedBackground { get; init; } = Palette.Pine;

    public Color MissionPendingBackground { get; init; } = Palette.Inlay;

    public string Amount => _rewardAmount.Text;

    public Sprite? Icon => _rewardImage.Sprite;

    public void SetReward(CurrencyType currency, int amount, bool missionCompleted)
    {
        // Anything other than an acorn is drawn as a gold acorn.
        _rewardImage.Sprite = currency == CurrencyType.Acorn ? Icons.Acorn : Icons.GoldAcorn;
        _rewardAmount.Text = "+" + Labels.Digits(amount);
        _rewardAmount.Color = missionCompleted ? MissionCompletedColor : MissionPendingColor;
        _background.Color = missionCompleted ? MissionCompletedBackground : MissionPendingBackground;
    }
}
