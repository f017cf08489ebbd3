/*
 * Works out, when arranged, how often the picture repeats, from the padded safe area, the tile
 * size and any enclosing CanvasScaler's factor.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets.Fitting;

/// <summary>An image that repeats its picture across the safe area of the screen.</summary>
internal sealed class TiledImage : Image, ILayoutStep
{
    public TiledImage(Sprite sprite)
        : base(sprite)
    {
        Fit = ImageFit.Tile;
        // An object initialiser runs after this constructor, so a caller's TileSize replaces the
        // sprite's.
        TileSize = sprite.Size;
    }

    public Vector2 TileSize { get; init; }

    public Insets Padding { get; init; }

    void ILayoutStep.Arrange()
    {
        var safe = Screen.SafeArea;
        // A safe area side that isn't positive falls back to the screen's.
        var area = new Vector2(safe.Width > 0 ? safe.Width : Screen.Width, safe.Height > 0 ? safe.Height : Screen.Height);
        area -= new Vector2(Padding.Horizontal, Padding.Vertical);
        Tiles = new Rect(Vector2.Zero, area / TileSize * (Node.InParents<CanvasScaler>()?.ScaleFactor ?? 1));
    }
}
