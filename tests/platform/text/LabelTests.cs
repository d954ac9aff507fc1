/*
 * Checks how labels break, shrink, measure and draw their text. Layout tests give a label a size
 * with Sized and read Shown and Fits; drawing tests put it on show and look at pixels of a
 * captured screen. Expected sizes are worked out from the label's own preferred size, so they
 * don't depend on one font's exact widths. Tests that need Chinese, Japanese or Korean fonts allow
 * for a system without them.
 */
using System.Security.Cryptography;

namespace Tamsel.Tests;

public sealed class LabelTests : InterfaceTest
{
    // Each text is given a little more room than its first line takes, so this holds with any fonts or none.
    [Theory]
    [InlineData("Tamsel writes it all", "Tamsel writes i", "Tamsel writes|it all")]
    [InlineData("one  \r\n\ntwo", "one two", "one||two")]
    [InlineData("Wald-Wichtel", "Wald-Wich", "Wald-|Wichtel")]
    [InlineData("Ah bonjour !", "Ah bonjour", "Ah|bonjour !")]
    [InlineData("Eat 12\u00A0figs", "Eat 12 f", "Eat|12\u00A0figs")]
    [InlineData("노란 우비를", "노란 우비", "노란|우비를")]
    [InlineData("记录每一位访客", "记录每一", "记录每一|位访客")]
    [InlineData("黄色です。はい", "黄色です", "黄色で|す。はい")]
    [InlineData("これは「本」", "これは「", "これは|「本」")]
    [InlineData("あのちょうど", "あのち", "あの|ちょう|ど")]
    public void Lines_end_where_the_language_allows(string text, string asWideAs, string lines)
    {
        // A height of 0 sets no limit here, as Fits stays true for several lines. Width alone
        // doesn't decide the break: 黄色です has room, but 。 may not begin a line, so す goes down with
        // it. In the same way 「 may not end a line, and the small ょ stays with ち.
        var label = new Label(text).Sized(new Label(asWideAs).PreferredWidth + 4, 0);

        Assert.Equal(lines, string.Join('|', label.Shown.Lines));
        Assert.Equal((40, true), (label.Shown.FontSize, label.Fits));
    }

    [Fact]
    public void An_overlong_word_shrinks_first_and_breaks_last()
    {
        var label = new Label("Bestätigungen") { FontSize = 60, MinFontSize = 30 };
        var width = label.PreferredWidth;

        // 60 * 0.76 is 45.6, well above the minimum of 30, so the word stays whole.
        label.Sized(width * 0.76f, 0);
        Assert.Equal((1, true), (label.Shown.Lines.Count(), label.Fits));
        Assert.InRange(label.Shown.FontSize, 44, 46);

        // One line would need size 18. The label stops at 30, where the word is half its full
        // width, and breaks it in two without adding a hyphen. A broken word counts as not
        // fitting.
        label.Sized(width * 0.3f, 0);
        Assert.Equal((2, 30, false), (label.Shown.Lines.Count(), label.Shown.FontSize, label.Fits));
        Assert.Equal(label.Text, string.Concat(label.Shown.Lines));
    }

    [Fact]
    public void A_text_fits_the_room_it_asks_for_and_shrinks_in_less_as_far_as_it_may()
    {
        var label = new Label("Nine returns in ten find a visitor.") { LineSpacing = 1.5f }.Sized(400, 0);
        // A line is 48 high at size 40, and the second adds 1.5 times that: 48 + 72 = 120.
        Assert.Equal(48 * 2.5f, label.PreferredHeight, 0.01f);
        Assert.Equal((true, 40), Fitted(400, label.PreferredHeight));
        Assert.Equal((true, 40), Fitted(label.PreferredWidth, 48));
        // 105 is 35/40 of the 120 needed at full size. A height of 60 would take size 20, which is
        // below the minimum, so the label stays at 30 and does not fit.
        Assert.Equal((true, 35), Fitted(400, 105));
        Assert.Equal((false, 30), Fitted(400, 60));

        // On a single line only the width can be too small, and more height doesn't help.
        label.Wraps = false;
        Assert.Equal((false, 30), Fitted(400, 1000));

        (bool, float) Fitted(float width, float height) => (label.Sized(width, height).Fits, label.Shown.FontSize);
    }

    [Fact]
    public void Latin_and_Cyrillic_are_built_in_kerned_and_come_in_weights()
    {
        Assert.Equal("", new Label("Ça, größer ñ ã — Ёжик №1\t\u200B\n").MissingCharacters);
        // A missing character is listed once, however often it occurs.
        Assert.Equal("\U0003FFFD", new Label("a\U0003FFFDb\U0003FFFD").MissingCharacters);
        // Kerning must bring the pair closer by more than a pixel, so rounding can't pass for it.
        Assert.True(new Label("AV").PreferredWidth < new Label("A").PreferredWidth + new Label("V").PreferredWidth - 1);
        Assert.True(new Label("Tamsel") { Font = Font.Bold }.PreferredWidth > new Label("Tamsel").PreferredWidth);
        // Half a surrogate pair must not make the layout throw.
        Assert.True(new Label("half a pair \uD83D").Fits);
    }

    [Fact]
    public void Text_is_drawn_where_it_is_aligned_on_a_canvas_and_in_the_world()
    {
        var label = Show(new Label("I") { FontSize = 400, Font = Font.Bold }.Sized(800, 1200));
        // The middle of the letter once it is aligned to the top right: the box's corner less half
        // the text's size.
        var corner = new Vector2(400, 600) - new Vector2(label.PreferredWidth, label.PreferredHeight) / 2;
        Assert.Equal([true, false], InkAt(Vector2.Zero, corner));

        label.Alignment = Anchors.TopRight;
        Assert.Equal([false, true], InkAt(Vector2.Zero, corner));

        label.Text = "";
        Assert.Equal([false], InkAt(corner));

        Scenes.Load(0);
        Scenes.Add(new SceneCamera { Background = Color.Black });
        Scenes.Add(new Label("I") { FontSize = 400, Font = Font.Bold }.At(1, 0));
        // One unit to the right is 192 pixels here. The letter stands centred on that point and
        // reaches above 130 but not as far as 160.
        Assert.Equal([true, true, false], InkAt(new(192, 130), new(192, -130), new(192, 160)));

        static bool[] InkAt(params Vector2[] points)
        {
            var shot = Display.Capture();
            return [.. points.Select(point => shot[540 + (int)point.X, 960 + (int)point.Y] == Color.White)];
        }
    }

    [Fact]
    public void A_change_of_language_reaches_the_labels_on_show_and_their_layouts()
    {
        Reopen(host => host with { Language = "zh" });
        var label = new Label("“直骨”");
        // The row takes its width from the label, so its change shows that the new language went
        // through the layout too.
        var row = Show(new Row().Holding(label));
        var chinese = row.Transform.Area.Width;

        Font.Language = "en";
        Step();

        // Chinese quotation marks are wider than ours, where the system has a font for them.
        Assert.True(row.Transform.Area.Width < chinese || label.MissingCharacters == "直骨");
    }

    [Fact]
    public void Japanese_Korean_and_Chinese_each_draw_a_shared_character_in_their_own_way()
    {
        var label = Show(new Label("次") { FontSize = 400 }.Sized(800, 800));
        // Holds a hash of each picture, so three entries mean that all three differ.
        var drawn = new HashSet<string>();
        foreach (var language in new[] { "ja", "ko", "zh" })
        {
            Font.Language = language;
            Step();

            // Without the system's fonts for them there is nothing to tell apart, unless those fonts are promised.
            if (label.MissingCharacters != "" && Environment.GetEnvironmentVariable("TAMSEL_CJK_FONTS") != "required")
            {
                return;
            }

            drawn.Add(Convert.ToHexString(SHA256.HashData(Display.Capture().EncodePng())));
        }

        Assert.Equal(3, drawn.Count);
    }
}
