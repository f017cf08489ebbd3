using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.InLevel;

// Where the controls go: boosters under the board or, in the old layout, beside the title; and on a tablet lying on its side, all
// within a phone-sized column.
internal sealed partial class GameView
{
    private const string LayoutTimer = "Gameview_ChangeUIShow";
    private const float default_ratio = 16f / 9;
    private const float RatioTolerance = 0.01f;
    private const float TopRowY = -93;
    private const float BoosterSpacing = 324;

    private float screen_ratio;
    private int _guideLevel;

    /// <summary>Whether the boosters share the top row with the title, as they always do in the ads-only edition.</summary>
    private static bool HasBoostersOnTop => GameMgr.TubixOne || Player.UseOldUI;

    public override void ChangeUIShow()
    {
        ScreenLayout.KeepInSafeArea(_panelRect, LayoutTimer);
        if (!GameMgr.TubixOne && (ScreenLayout.IsTablet || Manager.ShowOldUI != Player.UseOldUI))
        {
            Manager.ShowOldUI = Player.UseOldUI;
            Arrange(Player.UseOldUI);
        }
    }

    private static void PinLeft(UiRect rect, float x, float y) => PinToCorner(rect, Anchors.TopLeft, x, y);

    private static void PinRight(UiRect rect, float x, float y) => PinToCorner(rect, Anchors.TopRight, x, y);

    private static void PinToCorner(UiRect rect, Vector2 corner, float x, float y)
    {
        SetRect(rect, x, y, corner);
        ScreenLayout.PinToTop(rect, corner, x, y);
    }

    private void Arrange(bool isOld)
    {
        PinRight(_coinArea.UiRect, ScreenLayout.CoinCounterPlace.X, ScreenLayout.CoinCounterPlace.Y);
        PinLeft(SettingBtn.UiRect, 109, TopRowY);
        PinLeft(_themeBtn.UiRect, 271, TopRowY);
        PinRight(_fortuneButton.UiRect, -128, -260);
        PinLeft(_dailyChallengeBtn.UiRect, 100, -270);
        if (isOld)
        {
            ArrangeOld();
        }
        else
        {
            ArrangeNew();
        }

        foreach (var booster in new[] { ResetBtn.UiRect, UndoParent, AddTubeBtn.UiRect })
        {
            booster.Width = isOld ? ButtonSide : WideButtonWidth;
        }

        LevelTex.UiRect.Width = isOld ? 372 : 252;

        var tubeButton = AddTubeBtn.UiRect;
        SetRect(_adsHint.UiRect, tubeButton.AnchoredPosition.X, tubeButton.AnchoredPosition.Y, tubeButton.AnchorMin);
        PointHint(fromBelow: isOld);
        ChangeGuideTextShow(_guideLevel);
    }

    private void ArrangeOld()
    {
        PinLeft(ResetBtn.UiRect, 271, TopRowY);
        PinRight(UndoParent, -271, TopRowY);
        PinRight(AddTubeBtn.UiRect, -109, TopRowY);
        SetRect(SkipBtn.UiRect, 0, 240, Anchors.Bottom);
        SetRect(_guideRect, 0, 150, Anchors.Bottom);

        // That edition's board reaches further down, and its guide text never moves out of the banner's way.
        if (GameMgr.TubixOne)
        {
            SetRect(SkipBtn.UiRect, 0, -260, Anchors.Top);
            SetRect(_guideRect, 0, 250, Anchors.Bottom);
        }
    }

    private void ArrangeNew()
    {
        var (y, scale) = Screen.IsLandscape ? (340, 1) : (320, 1.2f);
        SetRect(ResetBtn.UiRect, -BoosterSpacing, y, Anchors.Bottom, scale);
        SetRect(UndoParent, 0, y, Anchors.Bottom, scale);
        SetRect(AddTubeBtn.UiRect, BoosterSpacing, y, Anchors.Bottom, scale);
        SetRect(SkipBtn.UiRect, 0, -260, Anchors.Top);
        SetRect(_guideRect, 0, 520, Anchors.Bottom);
    }

    private void PointHint(bool fromBelow)
    {
        _addHintRect.Rotation = fromBelow ? -50 : 0;
        var hand = _addHintRect.Child("hand");
        hand.LocalPosition = fromBelow ? new Vector2(8, -180) : new Vector2(0, 260);
        hand.LocalScale = fromBelow ? new Vector2(0.7f) : new Vector2(0.8f, -0.8f);
        _adsHint._handStartPos = hand.LocalPosition;
    }

    // Remembered, so that turning a tablet doesn't put the text back over the guide's hand.
    private void ChangeGuideTextShow(int level)
    {
        _guideLevel = level;
        if (!GameMgr.TubixOne && level is 1 or 2)
        {
            _guideRect.At(0, level == 1 ? 230 : 520);
        }
    }

    // A tall screen has room to spare, so the board sinks a little, towards the thumb.
    private void ChangeUIShowByScreenSize()
    {
        var ratio = Screen.Size.Y / Screen.Size.X;
        if (Math.Abs(screen_ratio - ratio) < RatioTolerance)
        {
            return;
        }

        screen_ratio = ratio;
        var isTall = ratio > default_ratio;
        _themeBgImg.UiRect.At(0, isTall ? -66 : -115);
        Camera.Main.Position = new Vector2(0, isTall ? 0.6f : 0);
    }
}
