using BenchmarkDotNet.Attributes;
using SkiaSharp;

namespace Tamsel.Benchmarks;

/// <summary>
/// A frame of the busy scene on the processor. Drawing may take 1.5 times as long as the bare loop, stepping must reach
/// 2,400 frames a second, and neither should allocate.
/// </summary>
public class Frames
{
    private const int Width = 540;
    private const int Height = 960;
    private const float Frame = 1f / 24;

    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height));
    private BareLoop _bare = null!;

    [GlobalSetup]
    public void Open()
    {
        BusyScene.Open();
        for (var frame = 0; frame < 12; frame++)
        {
            StepAndDraw();
        }

        _bare = new BareLoop(Width, Height);
    }

    [GlobalCleanup]
    public void Close() => Stage.Close();

    [Benchmark(Baseline = true)]
    public void Bare() => _bare.Draw(_window.Canvas);

    [Benchmark]
    public void Draw() => Display.Draw(_window.Canvas, Width, Height);

    [Benchmark]
    public void Step() => Stage.Step(Frame);

    [Benchmark]
    public void StepAndDraw()
    {
        Step();
        Draw();
    }
}
