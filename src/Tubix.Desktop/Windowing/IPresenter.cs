using SkiaSharp;

namespace Tubix.Desktop.Windowing;

/// <summary>A way to get a picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Whether the canvas that <see cref="Begin"/> gives still holds the last picture, so that only changes need drawing.</summary>
    bool KeepsPicture { get; }

    /// <summary>The canvas for the next picture; null while the window has no surface.</summary>
    SKCanvas? Begin(int width, int height);

    /// <summary>Shows the picture; of it, at least the rectangles of pixels that changed.</summary>
    void Present(ReadOnlySpan<SKRectI> changed);
}
