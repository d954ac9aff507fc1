/*
 * Covers the game with a dark backdrop, a card and a skip button, all built in the constructor.
 * OnCreate withholds input from the game and starts two routines side by side, the arrival and the
 * countdown. The countdown's end, the skip button and quitting all lead to End, which destroys the
 * view and then hands the result to the caller. Adverts keeps the view beside the scenes, so
 * loading a scene does not remove it.
 */
using System.Globalization;

namespace Tamsel.Platform;

/// <summary>A postcard over the whole game. Its stamp counts the seconds down.</summary>
internal sealed class PostcardView : Component
{
    private const int Seconds = 5;
    private const float ArrivalSeconds = 0.35f;
    private const float Tilt = 2;
    private const float Strip = 10;

    private static readonly Vector2 PictureSize = new(810, 1080);

    private readonly Action<AdvertResult> _onDone;
    private readonly Label _countdown = new() { Font = Font.Bold, FontSize = 96, Color = Paper.Cream };
    private readonly Group _fade = new();
    private readonly SceneObject _card;

    public PostcardView(Postcard postcard, Action<AdvertResult> onDone)
    {
        _onDone = onDone;
        // Heights are measured from the card's centre: the picture ends at 70 - 540 = -470 and the
        // card at -655, which leaves room for the greeting from -487 to -637.
        _card = Paper.Piece(Paper.Cream, cornerRadius: 18).Named("Card").Sized(900, 1310).At(0, 110).Holding(
            Mounted(postcard.Picture).At(0, 70),
            Words(postcard.Greeting, Paper.Ink).Sized(PictureSize.X, 150).At(0, -562),
            new Stamp().Sized(168, 196).At(340, 550).Turned(-9).Holding(_countdown.Filling()));
        var skip = Paper.Piece(Paper.Pine, cornerRadius: 60).Named("SkipPostcard").Sized(500, 120).At(0, -700)
            .With(new Button(() => End(AdvertResult.Skipped)))
            .Holding(Words(postcard.SkipCaption, Paper.Cream).Filling(new(45, 10, 110, 10)), Arrow(176), Arrow(202));
        this.With(Paper.OverEverything(), _fade);
        Add(new ColorBox(Paper.Ink.WithAlpha(0.9f)).Filling(), _card, skip);
    }

    protected override void OnCreate()
    {
        Input.CancelTouches();
        Input.IsWithheld = true;
        Run(Tween.Over(ArrivalSeconds, Arrive, Curve.EaseOut, realTime: true));
        Run(CountDown());
    }

    protected override void OnQuit() => End(AdvertResult.Skipped);

    /// <summary>
    /// Input is given back here rather than in End, so that it also returns when something else
    /// destroys the view, such as the closing of the scenes.
    /// </summary>
    protected override void OnDestroy() => Input.IsWithheld = false;

    private static Label Words(string text, Color color) =>
        new(text) { Font = Font.SemiBold, FontSize = 46, Color = color };

    private static SceneObject Arrow(float x) => new SceneObject("Arrow").At(x, 0).Holding(
        new ColorBox(Paper.Cream, cornerRadius: 5).Sized(38, 10).At(-10, 10).Turned(-45),
        new ColorBox(Paper.Cream, cornerRadius: 5).Sized(38, 10).At(-10, -10).Turned(45));

    // A tilted picture has jagged edges, which strips of the card's own paper cover.
    private static Image Mounted(Sprite picture)
    {
        var (width, height) = (PictureSize.X, PictureSize.Y);
        var cropped = picture with { Region = picture.Region.Fit(PictureSize), Border = default };
        // Each strip is centred on an edge, so half its width, 5 units, lies over the picture.
        return new Image(cropped).Sized(width, height).Holding(
            new ColorBox(Paper.Cream).Sized(width, Strip).At(0, height / 2),
            new ColorBox(Paper.Cream).Sized(width, Strip).At(0, -height / 2),
            new ColorBox(Paper.Cream).Sized(Strip, height).At(width / 2, 0),
            new ColorBox(Paper.Cream).Sized(Strip, height).At(-width / 2, 0));
    }

    private void Arrive(float amount)
    {
        _fade.Alpha = amount;
        // The card grows from 85% to full size while it turns from -6 to 2 degrees, and keeps that
        // last tilt.
        _card.Scaled(float.Lerp(0.85f, 1, amount)).Turned(float.Lerp(-3 * Tilt, Tilt, amount));
    }

    // Frames stop in the background, and so does the count.
    private IEnumerable<Wait> CountDown()
    {
        var end = Time.RealSinceStart + Seconds;
        for (var left = Seconds; left > 0; left--)
        {
            _countdown.Text = left.ToString(CultureInfo.InvariantCulture);
            // Each wait is measured from the fixed end, so late frames do not add up: if the 5
            // stays 0.2 seconds too long, the 4 stays only 0.8.
            yield return Wait.RealSeconds((float)(end - (left - 1) - Time.RealSinceStart));
        }

        End(AdvertResult.Finished);
    }

    // Gone before the answer, so that the game may show another at once.
    private void End(AdvertResult result)
    {
        Owner.Destroy();
        _onDone(result);
    }
}
