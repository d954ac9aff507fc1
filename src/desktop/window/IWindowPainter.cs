namespace Tamsel.Desktop;

/// <summary>One way of getting the stage's picture into a window.</summary>
internal interface IWindowPainter : IDisposable
{
    /// <summary>Draws and shows a frame, given the window's size in pixels.</summary>
    void Paint(int width, int height);
}
