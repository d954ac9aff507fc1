namespace Tamsel.Tests;

/// <summary>For tests of what lies on a canvas, whose units are screen pixels here.</summary>
public abstract class InterfaceTest : StageTest
{
    protected static T Show<T>(T element)
        where T : ISceneNode
    {
        Scenes.Add(new Canvas().Holding(new ColorBox(Color.Black) { BlocksPointer = false }.Filling(), element));
        Step();
        return element;
    }

    protected static ColorBox Box(float width = 0, float height = 0) => new ColorBox(Color.White).Sized(width, height);

    /// <summary>An element's rectangle in whole pixels from the middle of the screen.</summary>
    protected static Rect PlaceOf(ISceneNode element)
    {
        var place = element.Transform.WorldArea.Transformed(Matrix3x2.CreateScale(Sprite.DefaultPixelsPerUnit));
        return new Rect(Vector2.Round(place.Min), Vector2.Round(place.Size));
    }

    /// <summary>The screen point that far from the middle.</summary>
    protected static Vector2 Point(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void Post(params InputEvent[] events)
    {
        Array.ForEach(events, Input.Post);
        Step();
    }

    protected static void TurnWheel(ISceneNode over, float notches) =>
        Post(new InputEvent.Move(0, MiddleOf(over)), new InputEvent.Wheel(notches));

    /// <summary>Starts again with a piece of art of 60 by 60 pixels.</summary>
    protected Sprite Art(string shapes)
    {
        UseContent(("art.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60">{shapes}</svg>"""));
        return Content.Sprite("art.svg");
    }
}
