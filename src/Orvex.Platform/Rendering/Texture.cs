using SkiaSharp;

namespace Orvex.Platform.Rendering;

/// <summary>A decoded bitmap: rows from the top, four bytes a pixel, in RGBA order with straight alpha.</summary>
public sealed record Texture(int Width, int Height, byte[] Pixels)
{
    /// <summary>Reads a PNG, JPEG or WebP file; null if it is none of them.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(format, out var pixels) == SKCodecResult.Success ? new Texture(format.Width, format.Height, pixels) : null;
    }
}
