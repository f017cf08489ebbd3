/*
 * Builds the screen's node tree and fills the view's fields with its parts. Template creates the
 * GameView first, because the builder methods store buttons, labels and rects in it through out
 * parameters as the tree grows. Only when the tree is complete can it look up the remaining icons
 * and call Arrange, which uses those fields. Nodes that start hidden are switched on later by the
 * other code of the class, for example the wheel button by RefreshFortuneWheel, and clicks are
 * connected in WireButtons.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.InLevel;

internal sealed partial class GameView
{
    private const int BackgroundOrder = -20;
    private const float ButtonSide = 124;
    private const float WideButtonWidth = 196;

    /// <summary>
    /// The order is fixed by OnGameStart, which takes index 0 in normal mode and 1 in the others.
    /// </summary>
    private readonly Sprite[] _homeBtnSprites = [Sprite.Load(Kit.GlyphArt("home")), Sprite.Load(Kit.GlyphArt("exit"))];

    /// <summary>
    /// Covers the whole screen; OpenAutoStep uses it to stop taps while a level is being solved
    /// automatically.
    /// </summary>
    private Group _selfCG = null!;
    /// <summary>
    /// Holds the controls but not the background, so fitting it to the safe area in ChangeUIShow
    /// leaves the background alone.
    /// </summary>
    private UiRect _panelRect = null!;
    private Image _defaultBgImg = null!;
    private Image _themeBgImg = null!;
    private Label LevelTex = null!;
    private Image _emoImage = null!;
    private LevelHardUI _levelHardUI = null!;
    private UiRect _guideRect = null!;
    private Label GameDescTex = null!;
    private CoinArea _coinArea = null!;

    private Button SettingBtn = null!;
    private Image SettingImg = null!;
    private Button _themeBtn = null!;
    private Button _dailyChallengeBtn = null!;
    private Button SkipBtn = null!;
    private Label _skipText = null!;
    private Button _fortuneButton = null!;
    private Image _fortuneHint = null!;
    private Label _fortuneText = null!;
    /// <summary>
    /// Wheel and pointer are kept apart from their button because DoWheelHintAni turns each at its
    /// own pace.
    /// </summary>
    private UiRect _wheelTransform = null!;
    private UiRect _pointerTransform = null!;

    private Button ResetBtn = null!;
    /// <summary>
    /// Arrange moves and resizes this holder, not UndoBtn; the buttons inside are stretched and
    /// follow it.
    /// </summary>
    private UiRect UndoParent = null!;
    private Button UndoBtn = null!;
    private Button UndoAdBtn = null!;
    private Label UndoTex = null!;
    private Image _undoAdIcon = null!;
    private Button AddTubeBtn = null!;
    /// <summary>
    /// The tube button's own picture, unlike _addTubeAdImg, which is the refill icon on its corner.
    /// OnAddButtonChanged tints both alike.
    /// </summary>
    private Image _adTubeImg = null!;
    private Label _freeCountTex = null!;
    private Image _addTubeAdImg = null!;
    private UiRect _addHintRect = null!;
    private UIAdsHint _adsHint = null!;

    /// <summary>The controls get their places from <see cref="Arrange"/>, which knows every layout.</summary>
    public static Node Template()
    {
        var view = new GameView();
        var screen = Make.Layer(nameof(GameView),
            view.Background(),
            Make.Layer("Panel",
                view.Title(),
                Kit.IconButton("SettingBtn", "home", out view.SettingBtn, ButtonStyle.Quiet, ButtonSide),
                Kit.IconButton("ThemeBtn", "theme", out view._themeBtn, ButtonStyle.Quiet, ButtonSide).Holding(Kit.Dot()),
                Kit.CoinCounter(out view._coinArea),
                Kit.Picture("DailyChallengeBtn", "art/ui/calendar-icon", 120).With(new Button(), out view._dailyChallengeBtn),
                view.WheelButton().Hidden(),
                Kit.AdButton("SkipBtn", out view.SkipBtn, out view._skipText, width: 280, height: 110),
                Booster("ResetBtn", "restart", ButtonStyle.Neutral, out view.ResetBtn),
                view.UndoGroup(),
                view.AddTubeButton(),
                view.AddTubeHint(),
                Kit.Glass("Guide", (940, 150), Kit.Body("GameDescTex", out view.GameDescTex, 860, 130, fontSize: 50))
                    .Keep(out view._guideRect).Hidden(),
                LevelHardUI.Template("LevelHard", out view._levelHardUI).At(0, 80).Hidden())
            .Keep(out view._panelRect));

        // Both icons are found by node name, so this relies on Kit.IconButton calling its picture
        // "Icon".
        view.SettingImg = view.SettingBtn.Node.Get<Image>("Icon");
        view._adTubeImg = view.AddTubeBtn.Node.Get<Image>("Icon");
        // For the ads-only edition this is the one arrangement, since ChangeUIShow rearranges
        // nothing there. The other edition starts in the new layout and may be rearranged when
        // shown.
        view.Arrange(isOld: GameMgr.TubixOne);
        return screen.With(new Group(), out view._selfCG).With(view);
    }

    private static UiRect Booster(string name, string glyph, ButtonStyle style, out Button button) =>
        Kit.IconButton(name, glyph, out button, style, ButtonSide);

    // Badges hang from the lower corner, where they can't reach up into the board.
    private static UiRect OnLowerCorner(UiRect badge) => badge.Anchored(Anchors.BottomRight).At(-12, 14);

    private static UiRect Stock(string name, out Label count) => OnLowerCorner(Kit.CountBadge(name, out count));

    /// <summary>
    /// The icon matches what a tap with no stock leads to: an ad in the ads-only edition, the
    /// purchase panel otherwise.
    /// </summary>
    private static UiRect RefillIcon(string name, out Image icon) =>
        OnLowerCorner(GameMgr.TubixOne ? Kit.AdMark(name) : Kit.Picture(name, "art/ui/plus", 56)).Expose(out icon);

    // A theme's picture hangs below the middle of the screen. Its holder makes up for most of that, and its overhang for the rest.
    private UiRect Background()
    {
        var standard = ThemeConfig.Instance.GetBackgroundByID(ConfigMgr.DefaultTheme)?.sprite;
        // ChangeUIShowByScreenSize puts this picture at -66 or -115. With the holder's 90 that is
        // a shift of 24 or -25, and the 26 added at top and bottom covers either.
        var theme = Make.Layer("ThemeBg").Stretched(top: -26, bottom: -26).With(new Image(), out _themeBgImg).With(new ThemeBgMatch());
        return Make.Layer("Background",
                Make.Layer("DefaultBg").With(new Image(standard) { Fit = ImageFit.Cover }, out _defaultBgImg),
                Make.Layer("Holder", theme).At(0, 90))
            .With(new Canvas(BackgroundOrder));
    }

    private UiRect Title() =>
        Kit.Heading("LevelTex", out LevelTex, 58).Anchored(Anchors.Top).At(0, TopRowY)
            .Holding(Kit.Picture("Emo", "art/ui/flame", 60).At(0, -68).Expose(out _emoImage).Hidden());

    /// <summary>
    /// The pointer's pivot lies at 0.65 of its height, so the hint's flick turns it about a point
    /// off its middle.
    /// </summary>
    private UiRect WheelButton() =>
        new UiRect("FortuneBtn",
                Kit.Picture("Wheel", "art/ui/wheel-icon", 128).Keep(out _wheelTransform),
                Kit.Picture("Pointer", "art/ui/wheel-icon-pointer", 44).Pivoted(new(0.5f, 0.65f)).At(0, 62).Keep(out _pointerTransform),
                Kit.CountBadge("Hint", out _fortuneText).At(4, -20).Scaled(0.9f).Expose(out _fortuneHint))
            .Sized(128, 128).With(new Button(), out _fortuneButton);

    /// <summary>
    /// The ad button is stretched over the plain one and starts hidden. ChangeUndoState decides
    /// when it shows, and both lead to OnUndoBtnClick.
    /// </summary>
    private UiRect UndoGroup() =>
        new UiRect("Undo",
                Booster("UndoBtn", "undo", ButtonStyle.Neutral, out UndoBtn).Stretched().Holding(
                    Booster("UndoAdBtn", "undo", ButtonStyle.Ad, out UndoAdBtn).Stretched().Hidden(),
                    Stock("UndoCount", out UndoTex),
                    RefillIcon("UndoAdIcon", out _undoAdIcon)))
            .Sized(ButtonSide, ButtonSide).Keep(out UndoParent);

    private UiRect AddTubeButton() =>
        Booster("AddTubeBtn", "add-tube", ButtonStyle.Neutral, out AddTubeBtn)
            .Holding(Stock("TubeCount", out _freeCountTex), RefillIcon("AddTubeAdIcon", out _addTubeAdImg));

    /// <summary>
    /// Two nested nodes with separate jobs: Arrange places the outer one on the tube button, while
    /// PointHint turns the inner one, which starts hidden. PointHint finds the picture by the name
    /// "hand".
    /// </summary>
    private UiRect AddTubeHint()
    {
        _addHintRect = new UiRect("AddTubeHint", Make.Image("hand", GuideHand.Art)).Hidden();
        return new UiRect("AdsHint", _addHintRect).With(new UIAdsHint(_addHintRect), out _adsHint);
    }
}
