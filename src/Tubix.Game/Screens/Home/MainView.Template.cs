/*
 * Builds the home screen's node tree and hands its controls to a new MainView through out
 * parameters and Keep. The backdrop and the stars lie outside Panel, so the fitting that MainView
 * applies to _panelRect leaves them alone. Small helpers make the repeated pieces: balls, tubes
 * and captioned shortcut buttons. Unless IsTubixOne is set, a shop button and a coin counter are
 * added once the rest of the tree stands.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Home;

internal sealed partial class MainView
{
    private const float BallSize = 112;
    private const float TubeHeight = 524;

    private UiRect _panelRect = null!;
    private Button _settingBtn = null!;
    private Button _playBtn = null!;
    private Label _levelTex = null!;
    private Button _noAdsBtn = null!;
    private Button _themeBtn = null!;
    private UiRect _themeHandObj = null!;
    /// <summary>
    /// Stays null, as does _coinArea, when IsTubixOne is set, so uses of either need a null check.
    /// </summary>
    private Button? _storeBtn;
    private CoinArea? _coinArea;

    public static Node Template()
    {
        var view = new MainView();
        var screen = Make.Layer(nameof(MainView),
            Kit.Backdrop(),
            Make.Layer("Stars").With(new TiledImage(Sprite.Load("art/ui/pattern"))),
            Make.Layer("Panel",
                Kit.Glow("Glow", 1100, Palette.Violet).At(0, 130),
                Make.Image("Wordmark", "art/ui/wordmark").Sized(800, 330).At(0, 640),
                new UiRect("Hero",
                    Tube("Left", 2, 2, 2, 3).At(-212, -12).Rotated(7),
                    Tube("Right", 3, 3, 3, 2).At(212, -12).Rotated(-7),
                    Tube("Middle", 1, 1, 1),
                    new UiRect("Lift", Ball(1).With(UI_Move.Bob(28, 1.1f))).At(0, 268))
                    .At(0, 110),
                Kit.Heading("LevelTex", out view._levelTex, 64).At(0, -244),
                Kit.Button("PlayBtn", ButtonStyle.Primary, out view._playBtn, out _, width: 620, height: 184, Kit.GlyphArt("play"))
                    .At(0, -396).Saying(TranslationID_70051),
                Make.Row("Shortcuts", spacing: 88,
                    Shortcut("ThemeBtn", "theme", TextKeys.Themes, ButtonStyle.Neutral, out view._themeBtn).Holding(Kit.Dot(), view.Hand()),
                    Shortcut("NoAdsBtn", "no-ads", TextKeys.NoAds, ButtonStyle.Danger, out view._noAdsBtn))
                    .At(0, -628).Keep(out var shortcuts),
                Kit.IconButton("SettingBtn", "settings", out view._settingBtn, ButtonStyle.Quiet).InTopLeftCorner())
                .Keep(out view._panelRect));

        if (!ConfigMgr.IsTubixOne)
        {
            // Add alone would leave it last; index 1 puts the shop between the themes and no-ads
            // buttons.
            shortcuts.Add(Shortcut("StoreBtn", "shop", TextKeys.Shop, ButtonStyle.Ad, out view._storeBtn)).SiblingIndex = 1;
            view._panelRect.Add(Kit.CoinCounter(out view._coinArea));
        }

        return screen.With(new UIEmpty()).With(view);
    }

    private static UiRect Ball(int colour) => Kit.Picture("Ball", $"art/balls/classic/{colour}", BallSize);

    /// <summary>
    /// Colours run from the bottom up, and Select passes each one's position in the list as its
    /// slot.
    /// </summary>
    private static UiRect Tube(string name, params int[] colours) =>
        Make.Image(name, "art/tubes/glass").Sized(BallSize * 1.25f, TubeHeight).Holding([.. colours.Select(BallInSlot)]);

    /// <summary>
    /// Slot 0 sits at 112 * 0.62 = 69.44 above the tube's foot and slot 3 at 412.16. The step of
    /// 1.02 balls leaves a gap of 2.24 between neighbours.
    /// </summary>
    private static UiRect BallInSlot(int colour, int slot) =>
        Ball(colour).Anchored(Anchors.Bottom).At(0, BallSize * (0.62f + (1.02f * slot)));

    /// <summary>
    /// In the row the buttons stand 152 + 88 = 240 apart, so captions 230 wide don't touch.
    /// </summary>
    private static UiRect Shortcut(string name, string glyph, string textKey, ButtonStyle style, out Button button) =>
        Kit.IconButton(name, glyph, out button, style, size: 152)
            .Holding(Kit.Heading("Text", out _, 40, width: 230).At(0, -112).Saying(textKey));

    /// <summary>
    /// Made hidden; OnFirstFrame decides whether it shows. It is an instance method, unlike the
    /// other helpers, because it fills _themeHandObj.
    /// </summary>
    private UiRect Hand() =>
        new UiRect("Hand", Kit.Hand("Glove").Scaled(0.7f).With(UI_Move.Bob(-28, 0.5f))).At(-64, 8).Rotated(-75)
            .Keep(out _themeHandObj).Hidden();
}
