/*
 * Tests small display pieces on their own: a price, a countdown, taste arrows and a creature's
 * photo. Each is shown on a canvas by Show, given a value and then read back through its text,
 * colour or images. The price and the countdown are also watched while the wallet or the clock
 * changes, as they must update without being given a new value.
 */
namespace Tamsel.Tests;

public sealed class DisplayTests : UiTest
{
    [Fact]
    public void A_price_turns_red_while_it_cannot_be_paid_in_its_own_currency()
    {
        var wallet = Profile.Currency;
        // Takes out all there is before adding 200, so the balance does not depend on what a new
        // profile starts with.
        wallet.Subtract(new Money(CurrencyType.GoldAcorn, wallet.GetValue(CurrencyType.GoldAcorn)));
        wallet.Add(new Money(CurrencyType.GoldAcorn, 200));
        var price = Show(new CurrencyDisplay());
        price.SetValue(250, CurrencyType.GoldAcorn);
        Assert.Equal(("250", CurrencyDisplay.CantAffordColor), (price.TextField.Text, price.TextField.Color));

        // 500 of another currency must not help. The 60 that follow bring the right one to 260,
        // enough for 250, and the colour changes without another SetValue.
        wallet.Add(new Money(CurrencyType.Acorn, 500));
        Assert.Equal(CurrencyDisplay.CantAffordColor, price.TextField.Color);
        wallet.Add(new Money(CurrencyType.GoldAcorn, 60));
        Assert.Equal(CurrencyDisplay.NormalColor, price.TextField.Color);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_free_price_says_so_without_an_icon_or_is_not_there(bool hideIfFree, bool shown)
    {
        var price = Show(new CurrencyDisplay { HideIfFree = hideIfFree });
        // A real price is set first, so the free one has to replace its text and put its icon
        // away.
        price.SetValue(40, CurrencyType.GoldAcorn);

        price.SetValue(new Money(CurrencyType.GoldAcorn, 0));

        Assert.Equal(shown, price.Owner.Active);
        Assert.Equal(("FREE", CurrencyDisplay.NormalColor), (price.TextField.Text, price.TextField.Color));
        Assert.DoesNotContain(price.FindAllBelow<Image>(), image => image.Owner.Active);
    }

    /// <summary>
    /// 49 hours and 5 minutes read as 2 days, 01 hours and 05 minutes; just under 48 hours they
    /// read as hours, minutes and seconds. A time already past stays at zero. The last number is
    /// the seconds until the text is renewed, with 0 for not at all.
    /// </summary>
    [Theory]
    [InlineData(49 * 60 + 5, "2:01:05", 4)]
    [InlineData(47 * 60 + 59.5, "47:59:30", 1)]
    [InlineData(-3, "0:00:00", 0)]
    public void A_countdown_shows_days_while_they_are_many_and_seconds_at_the_end(
        double minutes, string shown, int refresh)
    {
        var (label, background) = (new Label(), new ColorBox(Palette.Sand));
        var countdown = Show(new ColorBox(Palette.Cream).Sized(400, 80).Holding(label, background))
            .Owner.Attach(new Countdown(label, background));

        countdown.StartTimer(Clock.Now.UtcDateTime, TimeSpan.FromMinutes(minutes), "Ends in");
        Assert.Equal($"Ends in {shown}", label.Text);
        // The background changes below 24 hours, not where the text drops the days: 47:59:30 still
        // has the normal colour.
        Assert.Equal(minutes < 24 * 60 ? countdown.EndingColor : countdown.NormalColor, background.Color);

        // Ten minutes on the clock change any running text at its next renewal. It must still be
        // the old one 0.1 seconds before that is due and a new one 0.1 seconds after.
        Clock.Now += TimeSpan.FromMinutes(10);
        StepSeconds(refresh - 0.1f);
        Assert.Equal($"Ends in {shown}", label.Text);
        StepSeconds(0.2f);
        Assert.Equal(refresh == 0, label.Text == $"Ends in {shown}");
    }

    /// <summary>
    /// The scale depends on the type: 1.6 gives two arrows for a creature, while an item needs 150.
    /// The sign picks the direction, 1000 stops at three, and a value too small for an arrow leaves
    /// the display empty.
    /// </summary>
    [Theory]
    [InlineData(TasteDisplay.StatType.Creature, 1.6f, 2)]
    [InlineData(TasteDisplay.StatType.Creature, -1, -3)]
    [InlineData(TasteDisplay.StatType.Location, -250, -2)]
    [InlineData(TasteDisplay.StatType.Location, 0.5f, 0)]
    [InlineData(TasteDisplay.StatType.Item, 150, 2)]
    [InlineData(TasteDisplay.StatType.Item, 1000, 3)]
    [InlineData(TasteDisplay.StatType.Item, 0.005f, 0)]
    public void Each_taste_gets_up_to_three_arrows(TasteDisplay.StatType type, float fun, int arrows)
    {
        var display = Show(new TasteDisplay(type));

        var isEmpty = display.SetTaste(new Taste(fun, 0, 0, 0));

        // The arrows are told from the display's other images by their sprite names, and the
        // direction is read from the same name.
        var shown = display.FindAllBelow<Image>().Where(image => image.Sprite?.Name.Contains("up") == true
            || image.Sprite?.Name.Contains("down") == true).ToList();
        Assert.Equal(arrows == 0, isEmpty);
        Assert.Equal(Math.Abs(arrows), shown.Count);
        Assert.All(shown, arrow => Assert.Contains(arrows > 0 ? "up" : "down", arrow.Sprite!.Name));
    }

    [Fact]
    public void A_photo_that_is_not_there_shows_the_empty_frame_once_it_is_on_show()
    {
        var photo = Show(new CreatureImage()).Inactive();
        // The frame's sprite is kept before a photo is asked for, to compare with what is shown
        // after the search fails.
        var empty = photo.Image.Sprite;

        photo.SetImage("BakerElf", 3);
        // The photo was asked for while the display was inactive, so the missing file must be
        // dealt with once it is shown, with a single warning.
        photo.Owner.Active = true;
        StepSeconds(1);

        Assert.Equal(empty, photo.Image.Sprite);
        Assert.Null(photo.GetImage());
        Assert.Single(Warnings());
    }
}
