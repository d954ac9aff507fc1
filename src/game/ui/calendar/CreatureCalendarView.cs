/*
 * Puts the week's event pages and the daily presents on one sheet, which slides in from the bottom
 * and out again. Populate has to run before Show, because Show turns to the page that Populate
 * found to be today's. SetHandlers and ClearHandlers only pass the claim callback on to the
 * presents.
 */
namespace Tamsel.UserInterface;

/// <summary>The week's creature days over the daily presents, on one sheet that slides up over the map.</summary>
public sealed class CreatureCalendarView : View
{
    private const float SheetWidth = 1000;

    private readonly SlideUi _sliderUi;

    public CreatureCalendarView()
        : base(SortingOrders.Window)
    {
        var divider = new ColorBox(Palette.Sand, cornerRadius: 4).Sized(SheetWidth - 160, 8);
        var sheet = Panels.Titled("STRING_UI_CALENDAR_TITLE", width: SheetWidth, gap: 24).Holding(
            DailyEventView.Sized(CanvasHelper.Width, DailyEventDayView.PageHeight),
            divider,
            DailyRewardView,
            Buttons.Close());
        // Raised by the footer's height and 14 more, so that the sheet stands clear of the footer.
        var window = new SceneObject("Calendar").Anchored(Anchors.Bottom).At(0, PageFooter.Height + 14)
            .Sized(SheetWidth, 0).Holding(sheet.Anchored(Anchors.Bottom));
        _sliderUi = new SlideUi(window);
        this.With(_sliderUi).Holding(window);
    }

    public DailyEventView DailyEventView { get; } = new();

    public DailyRewardView DailyRewardView { get; } = new();

    public void SetHandlers(DailyRewardView.DailyRewardHandler handler) => DailyRewardView.SetHandlers(handler);

    public void ClearHandlers() => DailyRewardView.ClearHandlers();

    public void Populate()
    {
        DailyEventView.Populate();
        DailyRewardView.Populate();
    }

    public void Show()
    {
        _sliderUi.SlideIn(disableObject: false, SlideUi.Side.Bottom, forceAnimate: false);
        // Turns the week back to today's page, wherever a drag left it.
        DailyEventView.Show();
    }

    public void Hide() => _sliderUi.SlideOut(disableObject: true, SlideUi.Side.Bottom);
}
