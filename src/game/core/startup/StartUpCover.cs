namespace Tamsel;

/// <summary>
/// The first picture of a start: the dark that the iris opens from, on the screen before anything of the game is
/// built. The game itself and its first scene are built in the next frame, where the loading screen takes over.
/// </summary>
public sealed class StartUpCover : View
{
    private readonly Action _build;

    public StartUpCover(Action build)
        : base(SortingOrders.StartUp)
    {
        _build = build;
        this.Holding(new ColorBox(Palette.Ink).Filling());
    }

    protected override void OnStart() => Run(Steps.After(Wait.NextFrame, () =>
    {
        Owner.Destroy();
        try
        {
            _build();
        }
        catch (ContentException fault)
        {
            // As for any scene that lacks its files: the game ends, naming the file, rather than stay dark.
            Stage.GiveUp(fault);
            throw;
        }
    }));
}
