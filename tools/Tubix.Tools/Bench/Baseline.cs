using SkiaSharp;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>
/// The frame that others are compared with: one background and 96 cached balls. It is drawn with Skia alone, so that it stays the
/// same whatever becomes of the engine. The background is a plain copy; the balls lie between pixels, as moving ones do.
/// </summary>
internal sealed class Baseline : IDisposable
{
    private const int Balls = 96;
    private const int Columns = 8;
    private const int BallSide = 48;
    private const float Pitch = 62.3f;
    private const float Margin = 24.4f;

    private static readonly SKImageInfo Window = new(HostSettings.Phone.Width, HostSettings.Phone.Height);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKSurface _target = SKSurface.Create(Window);
    private readonly SKImage _background = Paint(Window, canvas => canvas.Clear(SKColors.MidnightBlue));
    private readonly SKImage _ball = Paint(new SKImageInfo(BallSide, BallSide), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        canvas.DrawCircle(BallSide / 2f, BallSide / 2f, BallSide / 2f, paint);
    });

    /// <summary>Draws the frame and returns the milliseconds that it took.</summary>
    public double Time() => Timing.Milliseconds(() =>
    {
        _target.Canvas.DrawImage(_background, 0, 0, SKSamplingOptions.Default);
        for (var ball = 0; ball < Balls; ball++)
        {
            var (row, column) = Math.DivRem(ball, Columns);
            _target.Canvas.DrawImage(_ball, Margin + (column * Pitch), Margin + (row * Pitch), Smooth);
        }
    });

    public void Dispose()
    {
        _target.Dispose();
        _background.Dispose();
        _ball.Dispose();
    }

    private static SKImage Paint(SKImageInfo size, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(size);
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
