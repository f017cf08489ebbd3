/*
 * Opens the game's window and decides how pictures reach it: through OpenGL if the options and the
 * machine allow, else through the window's own surface. Open creates the window hidden and pairs
 * it with a presenter; the constructor shows it and tells the runtime's Display its size. From
 * then on Draw takes a canvas from the presenter, has the renderer paint it and presents the
 * changed rectangles. The instance owns the SDL window, the presenter and the renderer, and must
 * be disposed before SDL quits.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tubix.Desktop.Windowing;

/// <summary>The resizable, high-DPI window that shows a runtime's stage.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.85f;
    private const int SmallestSide = 200;
    private const int IconSide = 128;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly Display _display;
    private readonly Renderer _renderer;

    private GameWindow(SDL_Window* window, IPresenter presenter, Runtime runtime)
    {
        _window = window;
        (_presenter, _display, _renderer) = (presenter, runtime.Display, new Renderer(runtime));
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        SDL_ShowWindow(window);
        // FrameLoop draws once before it pumps any events, so the real size has to be known here,
        // not at the first resize event.
        OnResized();
    }

    /// <exception cref="LaunchException">The display gave no window.</exception>
    public static GameWindow Open(string title, Runtime runtime, Drawing drawing)
    {
        var size = FirstSize(runtime.Display.IsTablet);
        if (drawing == Drawing.OpenGl || (drawing == Drawing.Automatic && GlPresenter.MayHaveGpu))
        {
            // SDL reads these attributes when it creates an OpenGL window, so they must come
            // before Create.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlPresenter.StencilBits);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            var candidate = Create(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (candidate is not null && GlPresenter.TryCreate(candidate, acceptEmulated: drawing == Drawing.OpenGl) is { } gl)
            {
                return new GameWindow(candidate, gl, runtime);
            }

            // A window without a usable context is given up, and the software path below makes a
            // new one without the OpenGL flag.
            SDL_DestroyWindow(candidate);
        }

        // Only these have a frame buffer of their own; elsewhere SDL has to carry the pixels in a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        var window = Create(title, size, 0);
        return window is not null
            ? new GameWindow(window, new SoftwarePresenter(window), runtime)
            : throw new LaunchException($"No window could be opened: {SDL_GetError()}");
    }

    public void Draw()
    {
        if (_presenter.Begin((int)_display.WindowSize.X, (int)_display.WindowSize.Y) is { } canvas)
        {
            // KeepsPicture must be read after Begin, which clears it when it replaces the surface.
            // An earlier reading could paint only the changes onto an empty canvas.
            _presenter.Present(_presenter.KeepsPicture ? _renderer.DrawChanges(canvas) : _renderer.Draw(canvas));
        }
    }

    public void OnResized()
    {
        int width, height;
        // Asks for pixels, not window units; the two differ on a high-DPI display.
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _display.Resize(width, height);
    }

    /// <summary>Turns a position in SDL's window coordinates into one on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => _display.WindowToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void AcceptText(bool accept) => _ = accept ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

    public void ReadAhead(string folder) => _renderer.ReadAhead(folder);

    public void SetIcon(string path)
    {
        using var picture = _renderer.Rasterise(Sprite.Load(path), IconSide);
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        // If the picture can't be made or read, the window keeps the icon it had.
        if (picture?.ReadPixels(pixels.Info, pixels.GetPixels()) == true)
        {
            // SDL names the packed 32-bit value and Skia the order of bytes, so ARGB8888 and
            // Bgra8888 match on a little-endian machine. The surface borrows the bitmap's memory
            // and must not outlive it.
            var icon =
                SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        // The window goes last because the presenter draws into it and holds resources tied to it.
        _renderer.Dispose();
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
    }

    /// <summary>
    /// Hidden until the constructor shows it, so a rejected OpenGL window never flashes up.
    /// </summary>
    private static SDL_Window* Create(string title, Vector2 size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(title, (int)size.X, (int)size.Y,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    // A whole number of the shape's smallest steps, so that the first window has no sliver of letterbox.
    private static Vector2 FirstSize(bool isTablet)
    {
        const int Steps = 16;
        var shape = Display.DefaultShape(isTablet);
        SDL_Rect desktop;
        // On a desktop 1080 high, 85% is 918, which rounds to 57 steps of 16, or 912; the width
        // follows from the shape. If the bounds can't be read, half the shape's own height is
        // used.
        var height = SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * ShareOfDisplay : shape.Y / 2;
        return Vector2.Round(shape * (MathF.Round(height / Steps) * Steps / shape.Y));
    }
}
