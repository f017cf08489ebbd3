using System.Numerics;

namespace Orvex.Platform.Rendering;

/// <summary>What a bitmap shows, at whatever resolution: a whole picture, or one sliced or cropped to a <paramref name="Shape"/>.</summary>
internal readonly record struct BitmapRecipe(
    Sprite Sprite, ImageFit Fit = ImageFit.Stretch, Vector2 Shape = default, float CornerRadius = 0, float Focus = 0);
