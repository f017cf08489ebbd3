/*
 * Builds the node tree of the theme pop-up and fills the view's widget fields on the way. Template
 * creates the view first, so that each Keep call and out argument can store a node in it, and
 * attaches the view to the finished page last. The click handlers and the reveal animation in the
 * rest of the class work on these fields, which hold null until Template has run.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Themes;

internal sealed partial class UnlockThemeView
{
    /// <summary>
    /// Also the height at which ShowUnlockAni lets the rising card stop, so the card lands in front
    /// of the halo placed here.
    /// </summary>
    private const float PictureY = 215;
    private const float PictureScale = 1.6f;

    private UiRect _rootRect = null!;
    private UiRect light_transform = null!;
    private UiRect theme_image_transform = null!;
    private UiRect question_mark_tranform = null!;
    private Image theme_thumbnail = null!;
    private Label unlockDescTex = null!;
    private Button claim_button = null!;
    /// <summary>
    /// Both faces belong to claim_button. OnEnter shows one and hides the other.
    /// </summary>
    private UiRect _freeFace = null!;
    private UiRect _adFace = null!;
    private Button skip_button = null!;
    private Label skip_text = null!;

    public static Node Template()
    {
        var view = new UnlockThemeView();
        return Kit.Page(nameof(UnlockThemeView),
            new UiRect("Root",
                new UiRect("Middle",
                    Kit.Halo("BgLight", 1200).At(0, PictureY).Keep(out view.light_transform),
                    new UiRect("ThemeImage",
                        ThemeFrame.Template("Frame", "IconImg", out view.theme_thumbnail).Scaled(PictureScale)
                            .Holding(Kit.Glyph("QuestionMark", "question", 180).Keep(out view.question_mark_tranform)))
                        .Keep(out view.theme_image_transform)),
                Kit.Ribbon("UnlockTex", out view.unlockDescTex, width: 980, RibbonStyle.Prize).At(0, 680),
                Kit.FacedButton("ClaimButton", out view.claim_button, (620, 160),
                    Kit.Face("Free", ButtonStyle.Primary, out _).Keep(out view._freeFace),
                    Kit.Face("AD", ButtonStyle.Ad, out _, Kit.AdArt).Keep(out view._adFace))
                    .At(0, -290),
                Kit.TextButton("Skip", out view.skip_button, out view.skip_text).At(0, -460))
                .Keep(out view._rootRect))
            .With(view);
    }
}
