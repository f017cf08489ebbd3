/*
 * Sets the image's tiling from the screen size when shown, and again on each GE_ChangeUIShow until
 * hidden; a tablet on its side gets a phone-sized column instead of the full stretch.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Startup;

namespace Tubix.Game.Screens.Widgets.Fitting;

/// <summary>Repeats the pattern of its node's image as often as the screen has room for.</summary>
internal sealed class AutoResolution : PassiveComponent
{
    public Vector2 TileSize { get; init; } = new(270);

    public float TopPadding { get; init; } = 180;

    public void ChangeUIShow()
    {
        var area = Screen.Size;
        if (LoadingMgr.Instance.IsTablet() && Screen.IsLandscape)
        {
            ScreenLayout.CentreAsPhone(UiRect);
            area = ScreenLayout.PhoneSize;
        }
        else
        {
            UiRect.Stretched();
        }

        // With the defaults, a 1080 by 1920 screen gives 4 by 6.44 tiles; the vertical offset of
        // 0.56 then brings the sum to a whole 7.
        var tiles = (area - new Vector2(0, TopPadding)) / TileSize;
        Node.Get<Image>().Tiles = new Rect(new Vector2(tiles.X % 1, 1 - (tiles.Y % 1)), tiles);
    }

    protected override void OnShown()
    {
        ChangeUIShow();
        EventMgr.Add(GEvent.GE_ChangeUIShow, ChangeUIShow);
    }

    protected override void OnHidden() => EventMgr.Remove(GEvent.GE_ChangeUIShow, ChangeUIShow);
}
