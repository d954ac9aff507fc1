namespace Tamsel.UserInterface;

public sealed partial class PageFooter
{
    /// <summary>The views that screens open over a page. Each is built when it is first needed in the scene.</summary>
    public sealed class Prefabs
    {
    }
}
