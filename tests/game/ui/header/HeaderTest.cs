namespace Tamsel.Tests;

/// <summary>A running game with a header of its own, and no screen in its way.</summary>
public abstract class HeaderTest : UiTest
{
    protected HeaderTest()
    {
        Header = Scenes.Add(new PageHeader());
        StepSeconds(1);
    }

    protected PageHeader Header { get; }

    protected static string[] TextsOf(ISceneNode node) =>
        node.Owner.IsActiveInScene ? [.. node.FindAllBelow<Label>().Select(label => label.Text)] : [];

    protected T Part<T>()
        where T : class => Header.FindBelow<T>(includeInactive: true)!;
}
