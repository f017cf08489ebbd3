/*
 * Lets Skia paint directly into the memory of SDL's window surface, with no copy in between. Begin
 * fetches that surface for each picture and wraps it anew when its memory or size has changed;
 * Present then hands the changed rectangles to SDL. KeepsPicture links the two, telling the caller
 * whether the next picture may build on the last.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tubix.Desktop.Windowing;

/// <summary>Draws straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _target;

    public bool KeepsPicture { get; private set; }

    public SKCanvas? Begin(int width, int height)
    {
        var frame = SDL_GetWindowSurface(window);
        if (frame is null)
        {
            return null;
        }

        // After a resize SDL can hand out other memory, and the old wrapper would paint into
        // pixels that are gone. The new memory lacks the last picture, so the next one must be
        // drawn whole.
        if (_target != (frame->pixels, frame->w, frame->h))
        {
            (_target, KeepsPicture) = ((frame->pixels, frame->w, frame->h), false);
            _surface?.Dispose();
            _surface = SKSurface.Create(
                new SKImageInfo(frame->w, frame->h, ColorType(frame->format), SKAlphaType.Premul), frame->pixels, frame->pitch);
        }

        return _surface?.Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        // SDL copies only these rectangles to the screen; the rest of the surface keeps what it showed.
        var rects = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        }

        // With no changes nothing is sent and the picture still stands. A failed update makes the
        // next picture a full one.
        KeepsPicture = changed.Length == 0 || SDL_UpdateWindowSurfaceRects(window, rects, changed.Length);
    }

    /// <summary>
    /// Frees only the wrapper; the pixels belong to SDL.
    /// </summary>
    public void Dispose() => _surface?.Dispose();

    private static SKColorType ColorType(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new LaunchException($"The display's pixel format, {format}, is not supported."),
    };
}
