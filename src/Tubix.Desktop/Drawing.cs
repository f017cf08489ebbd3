namespace Tubix.Desktop;

internal enum Drawing
{
    /// <summary>On the GPU if there is a real one, else in software.</summary>
    Automatic,

    Software,

    /// <summary>With OpenGL even where it is only emulated, so that this path can be tried without a GPU.</summary>
    OpenGl,
}
