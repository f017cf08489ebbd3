/*
 * Builds the rating pop-up as one card holding three pages: rating, feedback and thanks. The page
 * methods create the nodes and fill the view's fields, and Template stacks the pages under a mask
 * with the close button in a corner node of its own. The pages lie on top of each other, so the
 * view must keep just one active, which SetState does. Each page has a fixed height, and the card
 * takes its size from the page shown.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.RichText;

namespace Tubix.Game.Screens.Rating;

internal sealed partial class RateView
{
    /// <summary>
    /// Width of the card and of each page, so changing pages resizes the card in height only.
    /// </summary>
    private const float CardWidth = 900;
    private const float CloseInset = 80;
    private const string HappyFace = "art/rating/happy";

    private static readonly ControlLook Paper = new()
    {
        Ground = Color.Hex(0xF6F3FF),
        Ink = Palette.Ink,
        Accent = Palette.Violet,
        FontSize = 42,
        CornerRadius = 32,
    };

    private UiRect root = null!;
    /// <summary>
    /// Holds the close button at its origin, so that FollowReadingDirection can move the button to
    /// the left or right corner by placing this node.
    /// </summary>
    private UiRect _closeCorner = null!;
    private Button btnClose = null!;
    private UiRect nodeRating = null!;
    private UiRect nodeLowStar = null!;
    private UiRect nodeThanks = null!;
    private UIRatingStars uiStars1 = null!;
    private UIRatingStars uiStars2 = null!;
    private Label txtLowstarTitle = null!;
    private Label txtLowstarInfo = null!;
    private TextInput inputMsg = null!;
    private TextInput inputRtlMsg = null!;
    private Button btnSubmit = null!;
    private Button btnOk = null!;

    public static Node Template()
    {
        var view = new RateView();
        // The card starts with a height of 0, because ShowNode gives it the size of the current
        // page. The mask clips the pages to the card while it is still growing or shrinking
        // towards that size.
        return Kit.Popup(nameof(RateView),
            Kit.Card("root", (CardWidth, 0),
                Make.Layer("Pages",
                    view.RatingPage().Keep(out view.nodeRating),
                    view.FeedbackPage().Keep(out view.nodeLowStar),
                    view.ThanksPage().Keep(out view.nodeThanks))
                    .With(new Mask()),
                new UiRect("Corner", Kit.CloseButton("CloseBtn", out view.btnClose).At(0, 0)).Keep(out view._closeCorner))
                .Keep(out view.root))
            .With(view);
    }

    /// <summary>
    /// The Group is required: ShowNode fetches it from the page to set and fade its alpha.
    /// </summary>
    private static UiRect Page(string name, float height, params ReadOnlySpan<Node> children) =>
        new UiRect(name, children).Sized(CardWidth, height).With(new Group());

    /// <summary>
    /// Called twice for the same spot, once for each reading direction; only one of the two fields
    /// is active at a time. Input is limited to 400 characters.
    /// </summary>
    private static UiRect Message(string name, out TextInput input) =>
        Make.TextInput(name, out input, multiline: true, look: Paper).Sized(772, 300).At(0, -130)
            .Set<TextInput>(field => field.CharacterLimit = 400);

    private UiRect RatingPage() =>
        Page("Rating", 860,
            Kit.Halo("Halo", 560).At(0, 180),
            Kit.Picture("Icon", "art/ui/icon", 300).At(0, 180),
            Kit.Heading("txt_rating_title", out _).At(0, -72).Saying(TranslationID_70009),
            Kit.Inset("Well", (788, 200), UIRatingStars.Template("Stars", 136, out uiStars1)).At(0, -264));

    private UiRect FeedbackPage()
    {
        // The order matters: sad at 0 and happy at 1 match the quad indexes in EMOJI_CRY and
        // EMOJI_HAPPY, which the title text uses.
        UiRect[] faces = [Kit.Picture("Sad", "art/rating/sad", 64), Kit.Picture("Happy", HappyFace, 64)];
        // Title and info get no text here, since UpdateFeedbackInfo writes them according to the
        // number of stars.
        return Page("Feedback", 1120,
            Kit.Heading("Title", out txtLowstarTitle, width: 560).At(0, 464).Holding(faces).With(new TextTagHook(faces)),
            UIRatingStars.Template("Stars", 124, out uiStars2).At(0, 296),
            Kit.Body("Info", out txtLowstarInfo, width: 772, height: 140).At(0, 124),
            Message("Message", out inputMsg),
            Message("RtlMessage", out inputRtlMsg),
            Kit.Button("SubmitBtn", ButtonStyle.Primary, out btnSubmit, out _).At(0, -416).Saying(TranslationID_70020));
    }

    private UiRect ThanksPage() =>
        Page("Thanks", 940,
            Kit.Halo("Halo", 560).At(0, 224),
            Kit.Picture("Face", HappyFace, 280).At(0, 224),
            Kit.Heading("txt_thanks", out _).Saying(TranslationID_70014),
            Kit.Body("txt_thanksr_info", out _, height: 130).At(0, -132).Saying(TranslationID_70071),
            Kit.Button("OkBtn", ButtonStyle.Primary, out btnOk, out _).At(0, -320).Saying(TranslationID_70021));
}
