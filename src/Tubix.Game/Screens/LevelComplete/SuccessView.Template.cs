/*
 * Builds the win pop-up's node tree and places its rows. Template creates the view first so that
 * the header, body and row builders can store their pieces in its fields. The places of the rows
 * and the header are left to ArrangeRows, which CheckPopUnlock calls once it is known which rows
 * show.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.LevelComplete;

internal sealed partial class SuccessView
{
    private const int InFrontOfFireworks = 13;
    /// <summary>
    /// The distance between the middles of two rows: a row's height of 200 plus a gap of 24.
    /// </summary>
    private const float RowPitch = 224;

    /// <summary>How far the first theme row lies above the middle of the content rectangle.</summary>
    private const float FirstRowOffset = 196;

    private Group _group = null!;
    private UiRect _header = null!;
    private UiRect _trophy = null!;
    private UiRect _stars = null!;

    public static Node Template()
    {
        var view = new SuccessView();
        return Kit.Page(nameof(SuccessView),
            Make.Layer("root",
                Header(view).Keep(out view._header),
                Body(view).With(new Canvas(InFrontOfFireworks)))
                .Keep(out view._rootRect))
            .With(new Group(), out view._group)
            .With(view);
    }

    /// <summary>
    /// The flying coin icon is a sibling of the coin row, not its child, so it can grow and move on
    /// its own. The body has its own canvas, which the header does not share.
    /// </summary>
    private static UiRect Body(SuccessView view) =>
        new("Body",
            new UiRect("Content",
                ThemeProgressRow.Template("Unlock", out view._themeRow).At(0, FirstRowOffset),
                ThemeProgressRow.Template("Unlock_2", out view._secondThemeRow).At(0, FirstRowOffset - RowPitch))
                .Keep(out view._contentRect),
            CoinRow(view).Keep(out view._levelCoinRect),
            Make.Image("CoinAniIcon", LevelCoinsView.PileArt, ImageFit.Contain).Keep(out view._coinAniIconRect),
            Kit.Button("NextBtn", ButtonStyle.Primary, out view._nextBtn, out view._nextBtnTex, width: 620, height: 176)
                .At(0, -550).Expose(out view._nextBtnGroup));

    /// <summary>
    /// Celebrate pops in every child of Stars in this order, 0.1 seconds apart: the inner pair
    /// first, then the outer, left before right. Anything else added there would pop in too.
    /// </summary>
    private static UiRect Header(SuccessView view) =>
        new("Header",
            Kit.Halo("Halo", 1100).At(0, 220),
            new UiRect("Stars",
                Star(-240, 190, size: 168, tilt: 16), Star(240, 190, size: 168, tilt: -16),
                Star(-372, 118, size: 108, tilt: 28), Star(372, 118, size: 108, tilt: -28))
                .Keep(out view._stars),
            Kit.Picture("Trophy", "art/ui/trophy", 400).At(0, 252).Keep(out view._trophy),
            Kit.Ribbon("Title", out view._titleTex, width: 920).Expose(out view._titleImg));

    private static UiRect Star(float x, float y, float size, float tilt) => Kit.Picture("Star", "art/ui/star", size).At(x, y).Rotated(tilt);

    /// <summary>
    /// CoinIcon holds no picture. It only marks the resting size, which CountWinTowardCoins copies
    /// to the flying icon drawn in its place.
    /// </summary>
    private static UiRect CoinRow(SuccessView view) =>
        Kit.Tile("LevelCoin", ThemeProgressRow.Size,
            Kit.Heading("Caption", out _, 46, width: 600).At(-92, 44).Saying(TextKeys.LevelCoins),
            Kit.ProgressBar("Progress", 620, out view._coinProgress, out view._coinProgressText, gold: true).At(-92, -30),
            Kit.Inset("Well", (160, 160)).At(ThemeProgressRow.PrizeX, 4),
            new UiRect("CoinIcon").Sized(176, 136).At(ThemeProgressRow.PrizeX, 0).Keep(out view._coinIconRect));

    /// <summary>Closes the gaps that hidden rows leave, and keeps the title just above whatever is shown.</summary>
    private void ArrangeRows(bool showsThemes)
    {
        // With both kinds of row, the first theme row lies at -200 + 196 = -4 and the coin row at
        // 220, exactly one pitch above. CountWinTowardCoins must have set the flag before this
        // runs.
        var contentY = _addCoinProgress ? -200 : -50;
        var coinRowY = showsThemes ? 220 : 0;
        _contentRect.At(0, contentY);
        _levelCoinRect.At(0, coinRowY);
        _coinAniIconRect.At(ThemeProgressRow.PrizeX, coinRowY);

        // The header sits one pitch above the top row: at 444 with coins and themes, 224 with
        // coins alone and 370 with themes alone. With no rows the two pitches cancel out and it
        // lies at 0.
        var topRowY = _addCoinProgress ? coinRowY : showsThemes ? contentY + FirstRowOffset : -RowPitch;
        _header.At(0, topRowY + RowPitch);
    }
}
