/*
 * Runs the preview tool inside the test process and judges it by exit code, error text and the
 * sheet it leaves. The constructor lays down the drawings and a rig, and both theories go through
 * Run, which turns one string into arguments and captures the errors. A good sheet is measured by
 * counting pixels of two pure colours.
 */
namespace Tamsel.Tests;

public sealed class PreviewTests : StageTest
{
    private static readonly Color Red = Color.Parse("#FF0000");
    private static readonly Color Blue = Color.Parse("#0000FF");

    public PreviewTests()
    {
        UseContent(
            ("art/flag.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
                  <rect id="cloth" width="50" height="100" fill="#F00"/>
                  <rect id="pole" x="50" width="50" height="100" fill="#00F"/>
                </svg>
                """),
            ("torn.svg", "<svg"),
            ("rigs/flag.json", """
                { "bones": { "cloth": { "at": [0, 0] } }, "slots": ["cloth"],
                  "animations": { "hang": { "length": 1 }, "fly": { "length": 1, "cloth.x": "swing 5" } } }
                """));
        Stage.Close();
    }

    /// <summary>
    /// Areas are in cells, and the cloth fills half of one. Without --animation both animations are
    /// drawn, 2 × 3 frames × 0.5 = 3 red; fly alone gives 1.5. The rig has no pole, hence no blue.
    /// </summary>
    [Theory]
    [InlineData("@art", 0.5, 0.5)]
    [InlineData("@art/flag.svg#cloth", 0.5, 0)]
    [InlineData("@art --parts", 1, 1)]
    [InlineData("@art --night", 0, 0)]
    [InlineData("@art --rig @rigs/flag.json --frames 3", 3, 0)]
    [InlineData("@art --rig @rigs/flag.json --frames 3 --animation fly", 1.5, 0)]
    public void The_sheet_shows_what_was_asked_for(string arguments, double redCells, double blueCells)
    {
        Assert.Equal((0, ""), Run($"{arguments} --cell 100 -o @sheet.png"));

        var sheet = Texture.Decode(File.ReadAllBytes(Path.Combine(Folder, "content/sheet.png")));
        var pixels = Enumerable.Range(0, sheet.Width * sheet.Height)
            .Select(i => sheet[i % sheet.Width, i / sheet.Width]).ToArray();
        // With --cell 100 a cell is 100 × 100 = 10,000 pixels, so the tolerance of 0.2 allows
        // 2,000.
        Assert.Equal(redCells, pixels.Count(Red) / 10_000.0, 0.2);
        Assert.Equal(blueCells, pixels.Count(Blue) / 10_000.0, 0.2);
    }

    /// <summary>
    /// Code 2 goes with arguments that are refused, code 1 with files or folders that fail the run.
    /// </summary>
    [Theory]
    [InlineData("@art --sparkle -o @sheet.png", 2, "Usage:")]
    [InlineData("@art --cell 0 -o @sheet.png", 2, "Usage:")]
    [InlineData("@art --skin Summer -o @sheet.png", 2, "needs --rig")]
    [InlineData("@art @torn.svg -o @sheet.png", 1, "torn.svg: ")]
    [InlineData("@art --rig @rigs/flag.json --animation dance -o @sheet.png", 1, "flag.json: ")]
    [InlineData("@rigs -o @sheet.png", 1, "no SVG file")]
    [InlineData("@art -o @nowhere/sheet.png", 1, "nowhere")]
    public void A_mistake_is_explained_and_makes_no_sheet(string arguments, int code, string explanation)
    {
        var (exitCode, error) = Run(arguments);

        Assert.Equal(code, exitCode);
        Assert.Contains(explanation, error);
        Assert.False(File.Exists(Path.Combine(Folder, "content/sheet.png")));
    }

    private (int Code, string Error) Run(string arguments)
    {
        using var error = new StringWriter();
        // Splitting comes before @ is replaced, so a folder path with spaces in it stays one
        // argument.
        string[] words = [.. arguments.Split(' ').Select(word => word.Replace("@", $"{Folder}/content/"))];
        return (Preview.Program.Run(words, TextWriter.Null, error), error.ToString());
    }
}
