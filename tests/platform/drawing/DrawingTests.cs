namespace Tamsel.Tests;

public sealed class DrawingTests : StageTest
{
    private static readonly Color Red = Color.Parse("#FF0000");
    private static readonly Color Blue = Color.Parse("#0000FF");

    [Fact]
    public void Art_stands_upright_on_its_origin_and_its_parts_keep_their_places()
    {
        UseContent(("flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-200 -400 400 400">
              <rect id="top" x="0" y="-400" width="200" height="200" fill="#F00"/>
              <rect id="foot" x="-200" y="-200" width="200" height="200" fill="#00F"/>
            </svg>
            """));
        Scenes.Add(new SceneCamera { Background = Color.White });
        Scenes.Add(new SpriteRenderer(Content.Sprite("flag.svg")));
        Scenes.Add(new SpriteRenderer(Content.Sprite("flag.svg#top")).At(0, -5));

        var shot = Display.Capture();

        Assert.Equal([Red, Blue, Color.White], [shot[640, 1260], shot[440, 1060], shot[640, 1060]]);
        Assert.Equal([Red, Color.White], [shot[640, 300], shot[440, 100]]);
    }
}
