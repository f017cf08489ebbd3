using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>
/// A picture of the graphics at the bottom of the list that stay as they are while something above them moves, such as a screen's
/// background under turning light, so that each frame copies them instead of drawing them again.
/// </summary>
internal sealed class Underlay : IDisposable
{
    // Fewer graphics than this are drawn about as quickly as they are copied.
    private const int LeastGraphics = 2;

    private readonly List<Rect> _drawn = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? _picture;
    private int _lastSteady;

    /// <summary>How many graphics from the bottom of the list the picture holds; none without a picture.</summary>
    public int Count => _picture is null ? 0 : _drawn.Count;

    /// <summary>The pixels that each graphic in the picture may have touched.</summary>
    public IReadOnlyList<Rect> Drawn => _drawn;

    /// <summary>
    /// Keeps the picture while all its graphics look as they did, and tells whether one is worth making: when the same graphics have
    /// stayed as they were under a change for two frames in a row, as they do under anything that moves on its own.
    /// </summary>
    public bool Follow(int steady)
    {
        if (steady < Count)
        {
            Forget();
        }

        var isWorthMaking = _picture is null && steady >= LeastGraphics && steady == _lastSteady;
        _lastSteady = steady;
        return isWorthMaking;
    }

    /// <summary>Starts a picture; <see cref="Note"/> then tells what each graphic drew, and <see cref="Keep"/> ends it.</summary>
    public SKSurface Begin(SKImageInfo info)
    {
        Forget();
        return SKSurface.Create(info);
    }

    public void Note(Rect drawn) => _drawn.Add(drawn);

    public void Keep(SKSurface surface) => _picture = surface.Snapshot();

    /// <summary>Replaces the canvas's pixels within its clip with those of the picture.</summary>
    public void CopyTo(SKCanvas canvas) => canvas.DrawImage(_picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), _copy);

    public void Forget()
    {
        _picture?.Dispose();
        _picture = null;
        _drawn.Clear();
    }

    public void Dispose()
    {
        Forget();
        _copy.Dispose();
    }
}
