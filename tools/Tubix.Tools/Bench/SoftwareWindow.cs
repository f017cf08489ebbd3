using SkiaSharp;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>Does for a windowless game what the window's loop does: a frame, then a picture if anything changed.</summary>
internal sealed class SoftwareWindow(TestGame game) : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(HostSettings.Phone.Width, HostSettings.Phone.Height));

    public int PicturesDrawn { get; private set; }

    public void RunFrame()
    {
        game.RunFrame();
        if (game.Stage.NeedsDrawing)
        {
            game.Draw(_surface.Canvas, still: false);
            PicturesDrawn++;
        }
    }

    public void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * TestHost.FramesPerSecond; frame++)
        {
            RunFrame();
        }
    }

    public void Dispose() => _surface.Dispose();
}
