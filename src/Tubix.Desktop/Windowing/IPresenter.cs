using SkiaSharp;

namespace Tubix.Desktop.Windowing;

/// <summary>A way to get a picture into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The canvas for the next picture; null while the window has no surface.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
