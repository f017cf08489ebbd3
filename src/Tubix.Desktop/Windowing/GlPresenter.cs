using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tubix.Desktop.Windowing;

/// <summary>
/// Draws with OpenGL, into a picture of its own on the GPU that lasts from frame to frame, so that only what changed need be drawn
/// again. Presenting copies it to the window, whose back buffer holds nothing certain after a swap.
/// </summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IPresenter
{
    public const int StencilBits = 8;

    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic", "Basic Render"];

    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKSurface? _picture;

    /// <summary>False where there is certainly no GPU. Merely loading an emulated OpenGL costs more memory than the whole game.</summary>
    public static bool MayHaveGpu =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidia0") || Path.Exists("/dev/dxg");

    /// <summary>Null if OpenGL can't be had, or is emulated and so no faster than drawing in software.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool acceptEmulated)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // Some loaders answer for every name, and Skia would then call into an EGL that isn't there.
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && (acceptEmulated || !IsEmulated()) && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlPresenter(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? Begin(int width, int height)
    {
        if (_target?.Width != width || _target.Height != height)
        {
            DropSurface();
            _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _picture = SKSurface.Create(skia, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            KeepsPicture = false;
        }

        return _picture?.Canvas;
    }

    public bool KeepsPicture { get; private set; }

    public void Present(ReadOnlySpan<SKRectI> changed)
    {
        if (_surface is null || _picture is null)
        {
            return;
        }

        if (changed.Length > 0 || !KeepsPicture)
        {
            _surface.Canvas.DrawSurface(_picture, 0, 0);
            skia.Flush();
            SDL_GL_SwapWindow(window);
        }

        KeepsPicture = true;
    }

    public void Dispose()
    {
        DropSurface();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return Emulators.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    private void DropSurface()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
    }
}
