/*
 * Builds the node tree of the wheel's pop-up and fills the view's widget fields. Template creates
 * the view first, so that Keep, Expose and the out arguments can store nodes in it, and attaches
 * it to the page last. Wheel places one Segment for each entry of WheelReward.All on the disc.
 * Prize is not part of the page: ClaimAni builds one for each show.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Coins;

namespace Tubix.Game.Screens.Wheel;

internal sealed partial class FortuneWheelView
{
    /// <summary>
    /// ChangeUIShow pins the close button and the coin counter with the same distance.
    /// </summary>
    private const float Margin = 100;
    private const float PrizeRadius = 240;

    // Keeps "13h 5m 2s" in that order inside a right-to-left sentence.
    private const char LeftToRightMark = '\u200E';

    private UiRect _rootRect = null!;
    private UiRect _bgTransform = null!;
    private Label _titleText = null!;
    private Label _timerText = null!;
    private Label _bottomText = null!;
    private UiRect _middleTransform = null!;
    private Group _middleGroup = null!;
    /// <summary>
    /// Fades the wheel alone. The prize is added to _middleTransform, beside the wheel's frame, so
    /// it stays visible meanwhile; _middleGroup dims the whole middle.
    /// </summary>
    private Group _wheelGroup = null!;
    private UiRect _wheelRect = null!;
    private Button _button = null!;
    private Group _buttonGroup = null!;
    /// <summary>
    /// The plain face and the ad face share one button. SetButton shows exactly one of them and
    /// writes the same text to both.
    /// </summary>
    private UiRect _plainFace = null!;
    private Label _buttonText = null!;
    private UiRect _adTransform = null!;
    private Label _adText = null!;
    private Button _closeButton = null!;
    private Group _closeButtonGroup = null!;
    private CoinArea _coinArea = null!;

    public static Node Template()
    {
        var view = new FortuneWheelView();
        return Kit.Page(nameof(FortuneWheelView),
            Make.Layer("root",
                new UiRect("Bg",
                    Kit.Glow("Glow", 1300, Palette.Violet).At(0, 20),
                    Kit.Ribbon("Title", out view._titleText).At(0, 716),
                    Kit.Heading("Timer", out view._timerText, 50, width: 900).At(0, 564).Tinted(Palette.Gold),
                    new UiRect("Middle", view.Wheel()).At(0, -16).With(new Group(), out view._middleGroup).Keep(out view._middleTransform),
                    Kit.Glass("Bottom", (860, 170), Kit.Body("BottomText", out view._bottomText, width: 560, height: 140)).At(0, -630))
                    .Keep(out view._bgTransform),
                Kit.FacedButton("SpinBtn", out view._button, (600, 160),
                    Kit.Face("Free", ButtonStyle.Primary, out view._buttonText).Keep(out view._plainFace),
                    Kit.Face("AD", ButtonStyle.Ad, out view._adText, Kit.AdArt).Keep(out view._adTransform))
                    .At(0, -630).Expose(out view._buttonGroup),
                Kit.IconButton("CloseBtn", "close", out view._closeButton).Anchored(Anchors.TopLeft).At(Margin, -Margin)
                    .With(new Group(), out view._closeButtonGroup),
                Kit.CoinCounter(out view._coinArea))
                .Keep(out view._rootRect))
            .With(view);
    }

    private static UiRect Segment(WheelReward reward, int index)
    {
        // Index 0 sits at the top. Index 2 gives 90 degrees, which turns (0, 240) into (-240, 0),
        // on the left. DoWheelAni turns the disc the other way by the same angle plus six full
        // turns, so a change of order or angle here must be matched there.
        var angle = index * WheelReward.SegmentAngle;
        var place = Vector2.Transform(new Vector2(0, PrizeRadius), Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
        // The size follows the picture, not the reward type: a coin prize with art other than
        // Kit.CoinArt is drawn at 140.
        return new UiRect($"{reward.RewardType}",
                Kit.Picture("Picture", reward.Art, reward.Art == Kit.CoinArt ? 96 : 140).At(0, -14),
                Kit.Heading("Text", out _, 58, width: 220).At(0, 92).Set<Label>(label => label.Text = reward.Caption))
            .At(place.X, place.Y)
            .Rotated(angle);
    }

    /// <summary>
    /// The Group on the root is required: ShowCoins and PutAway fade the whole prize through it.
    /// </summary>
    private static UiRect Prize(WheelReward reward) =>
        new UiRect("Prize",
                Kit.Halo("Halo", 900),
                Kit.Heading("RewardText", out _).At(0, 330).Saying(TranslationID_YourReward),
                Kit.Picture("Picture", reward.Art, reward.Art == Kit.CoinArt ? 300 : 420),
                Kit.Heading("Text", out _, 120).At(0, -310).Tinted(Palette.Gold).Set<Label>(label => label.Text = $"+{reward.Count}"))
            .With(new Group());

    /// <summary>
    /// Rim and pointer are siblings of the disc, so they stand still while _wheelRect turns with
    /// the prizes. ShowBooster looks up "Rewards" by name and its children by segment index, so
    /// keep the name and the order.
    /// </summary>
    private UiRect Wheel() =>
        new UiRect("Frame",
                Make.Image("Wheel", "art/wheel/disc").Holding(new UiRect("Rewards", [.. WheelReward.All.Select(Segment)]))
                    .Keep(out _wheelRect),
                Make.Image("Rim", "art/wheel/rim"),
                Make.Image("Pointer", "art/wheel/pointer").At(0, 446))
            .With(new Group(), out _wheelGroup);
}
