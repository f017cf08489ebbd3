namespace Orvex.Platform.Rendering;

/// <summary>How a picture fills a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Stretched; a picture with slices keeps its borders.</summary>
    Stretch,

    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>As small as covers the rectangle, keeping its shape; the rest is cropped.</summary>
    Cover,

    /// <summary>Repeated.</summary>
    Tile,
}
