/*
 * Builds the store's node tree and holds the fields through which the rest of ThemeView reaches
 * it. Template creates the view first, because the builders write their results straight into its
 * fields. Lists, tabs and pages share one index, the number of the ThemeType, and that order must
 * stay the same in all of them.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Paging;

namespace Tubix.Game.Screens.Themes;

internal sealed partial class ThemeView
{
    /// <summary>
    /// Tabs are 304 wide, so this leaves a gap of 32 between them.
    /// </summary>
    private const float TabPitch = 336;

    // One of each per theme type, in the order of the types.
    private readonly UiRect[] _tabs = new UiRect[3];
    private readonly ItemScroll[] _items = new ItemScroll[3];

    private UiRect _rootRect = null!;
    private UiRect _contentAreaRect = null!;
    private Button _backBtn = null!;
    private Label title_label = null!;
    private CoinArea _coinArea = null!;
    private UIPageView ui_page_view = null!;
    private CoinAdButton _adButton = null!;

    public static Node Template()
    {
        var view = new ThemeView();
        // The position of a list here is its page index, and ShowPage passes the type's number as
        // that index; swapping two lists would open the wrong page.
        var pages = UIPageView.Template("ThemeContent", out view.ui_page_view,
            ItemScroll.Template("ConduitPage", out view._items[0]),
            ItemScroll.Template("BackgroundPage", out view._items[1]),
            ItemScroll.Template("ColorPage", out view._items[2]));

        // The content starts 320 down, just where the top area ends, so the two numbers belong
        // together. On tablets ChangeUIShow replaces the content's placing.
        return Kit.Page(nameof(ThemeView),
            Make.Layer("Root",
                Make.Layer("Content", Make.Box("Ground", Palette.Dim.WithAlpha(0.5f)).Stretched(),
                    pages, Rail().AlongTop(8), Rail().AlongBottom(8))
                    .Stretched(top: 320, bottom: 384).Keep(out view._contentAreaRect),
                new UiRect("TopArea",
                    Kit.BackButton("BackButton", out view._backBtn),
                    Kit.Caption("Title", out view.title_label, 64).Stretched(208, 44, 408, 172)
                        .Set<Label>(title => title.Alignment = Anchors.Left),
                    Kit.CoinCounter(out view._coinArea),
                    view.Tab(ThemeType.Conduit, "tube"),
                    view.Tab(ThemeType.Background, "picture"),
                    view.Tab(ThemeType.Color, "balls"))
                    .AlongTop(320),
                CoinAdButton.Template("ClaimButton", out view._adButton).Anchored(Anchors.Bottom).At(0, 280))
                .Keep(out view._rootRect))
            .With(view);
    }

    // The lists slide under these, instead of ending in mid-air.
    private static UiRect Rail() => Make.Box("Rail", Palette.Violet);

    /// <summary>
    /// SetThemeType looks up the children "Open" and "Close" by name, and SetUpPage fetches the
    /// button from the kept rectangle. Subtracting 1 centres the row: types 0, 1 and 2 land at
    /// -336, 0 and 336.
    /// </summary>
    private UiRect Tab(ThemeType type, string glyph) =>
        Kit.FacedButton($"{type}", out _, (304, 112),
                Make.Image("Close", "art/ui/tab-off").Stretched().Holding(Kit.Glyph("Icon", glyph, 68).Tinted(Palette.Muted)),
                Make.Image("Open", "art/ui/tab-on").Stretched().Holding(Kit.Glyph("Icon", glyph, 76).At(0, 4)),
                Kit.Dot())
            .Anchored(Anchors.Top).At(((int)type - 1) * TabPitch, -242).Keep(out _tabs[(int)type]);
}
