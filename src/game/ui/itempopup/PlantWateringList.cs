/*
 * Lists the watering offers as buttons and closes those that would be largely wasted on a plant
 * that still has water. The constructor makes one Selection for each entry in Offers; SetUnits
 * passes the remaining time to them, and HoursToWait decides which are open. A click hands the
 * offer's hours and price to the handler given to SetHandler, which does the actual watering or
 * payment.
 */
namespace Tamsel.UserInterface;

/// <summary>The ways to water a plant. Each opens once the plant has drunk enough to be the better for it.</summary>
public sealed class PlantWateringList : Component
{
    public const int HoursPerUnit = 12;

    /// <summary>
    /// An offer opens once it would add at least this much. The 12 hour one opens at 6 hours
    /// remaining, the 24 hour one at 18 and the 48 hour one at 42. With 9.2 hours left, rounded up
    /// to 10, the first must wait 10 - (12 - 6) = 4 hours, while the second gives 10 - 18 = -8 and
    /// is open.
    /// </summary>
    private const int LeastGainInHours = 6;

    /// <summary>
    /// Offers is static, so it is ready before this instance initialiser reads it, although it is
    /// declared further down.
    /// </summary>
    private readonly Selection[] _selections = [.. Offers.Select(offer => new Selection(offer.Hours, offer.Price))];

    private PopupListSelection.SelectPlantWater? _selectHandler;

    public PlantWateringList()
    {
        this.With(new Column(gap: 32) { Padding = new(0, 0, 0, 16) }).Holding(Labels.Body("STRING_UI_WATERING_BODY"));
        foreach (var selection in _selections)
        {
            // The field is read at the moment of the click, so a handler set later still counts
            // and a new one replaces the old. Before any is set, a click does nothing.
            selection.Button.OnClick += () => _selectHandler?.Invoke(selection.Hours, selection.Price);
            Add(selection.Button);
        }
    }

    public void SetUnits(TimeSpan timeRemaining) =>
        Array.ForEach(_selections, selection => selection.Update(timeRemaining));

    /// <summary>Hours of water and their prices, the shortest first.</summary>
    public static IReadOnlyList<(int Hours, Money Price)> Offers { get; } =
    [
        (1 * HoursPerUnit, new Money(CurrencyType.Acorn, 5)),
        (2 * HoursPerUnit, new Money(CurrencyType.Acorn, 9)),
        (4 * HoursPerUnit, new Money(CurrencyType.Acorn, 15)),
    ];

    /// <summary>How long before that much water would do the plant some good; 0 or less when it would now.</summary>
    public static int HoursToWait(int hours, TimeSpan timeRemaining) =>
        (int)Math.Ceiling(timeRemaining.TotalHours) - (hours - LeastGainInHours);

    public void SetHandler(PopupListSelection.SelectPlantWater selectHandler) => _selectHandler = selectHandler;

    private sealed class Selection
    {
        private readonly Label _time = Labels.Heading().Aligned(Anchors.Left);
        private readonly Label _availableValue = Labels.Small().Aligned(Anchors.Left);
        private readonly CurrencyDisplay _cost = new() { RegularBackground = Palette.Cream };

        public Selection(int hours, Money price)
        {
            (Hours, Price) = (hours, price);
            var drops = new WaterDisplay(height: 84);
            // Whole-number division: 12, 24 and 48 hours give 1, 2 and 4 drops. An offer that is
            // not a multiple of HoursPerUnit would lose its remainder here.
            drops.SetValue(hours / HoursPerUnit);
            var open = new PaperShape(Palette.Sky, cornerRadius: 32) { Lip = 8 }.Filling();
            var closed = Panels.Inlay().Filling();
            Button = new SquishyButtonWithInactive(open, closed).Named($"Water {Hours}").Sized(0, 170)
                .With(new Row(gap: 24) { Padding = new(28, 12) })
                .Holding(open, closed, drops, new Column().With(new SpareRoom()).Holding(_time, _availableValue), _cost);
        }

        public int Hours { get; }

        public Money Price { get; }

        public SquishyButtonWithInactive Button { get; }

        public void Update(TimeSpan timeRemaining)
        {
            // One number settles both the waiting note and the button, so they cannot disagree. At
            // 0 or below the note is still formatted, but hidden, and the button opens.
            var wait = HoursToWait(Hours, timeRemaining);
            _time.Text = Labels.Hours(Hours);
            _availableValue.Text = LocalizationManager.Format("STRING_UI_WATERING_WAIT", Labels.Hours(wait));
            _availableValue.Owner.Active = wait > 0;
            _cost.SetValue(Price);
            Button.SetActive(wait <= 0);
        }
    }
}
