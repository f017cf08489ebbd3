using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Screens.Widgets.Coins;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Widgets;

/// <summary>
/// The pieces that every screen is built from, so that they all look like one game. Each is a new rectangle, centred on its parent
/// unless it says otherwise.
/// </summary>
internal static partial class Kit
{
    private const string DotName = "Point";

    /// <summary>Dims the screen and takes every tap that its children don't.</summary>
    public static UiRect Popup(string name, params ReadOnlySpan<Node> children) => Make.Shield(name, Palette.Dim).Holding(children);

    /// <summary>A full screen with a starry ground of its own.</summary>
    public static UiRect Page(string name, params ReadOnlySpan<Node> children) =>
        Make.Layer(name, Backdrop(), Stars().With(new AutoResolution())).With(new UIEmpty()).Holding(children);

    public static UiRect Backdrop() => Make.Image("Backdrop", "art/ui/backdrop").Stretched();

    /// <summary>The framed box of a pop-up, with a <see cref="Group"/> to fade it by. Keep its content 56 units from the edges.</summary>
    public static UiRect Card(string name, (float Width, float Height) size, params ReadOnlySpan<Node> children) =>
        Surface(name, "card", size, children).With(new Group());

    /// <summary>A dark well, sunk into a card.</summary>
    public static UiRect Inset(string name, (float Width, float Height) size, params ReadOnlySpan<Node> children) =>
        Surface(name, "inset", size, children);

    /// <summary>A well with turning light in it, to show off what a pop-up offers.</summary>
    public static UiRect Showcase(string name, (float Width, float Height) size, params ReadOnlySpan<Node> children) =>
        Inset(name, size, Make.Layer("Light", Halo("Halo", size.Width * 1.1f)).Stretched(8, 12, 8, 8).With(new Mask())).Holding(children);

    /// <summary>A raised slab: a row of a list, or a cell of a grid.</summary>
    public static UiRect Tile(string name, (float Width, float Height) size, params ReadOnlySpan<Node> children) =>
        Surface(name, "tile", size, children);

    /// <summary>A pane of dark glass, for what stands on a background or a dimmed screen without a card.</summary>
    public static UiRect Glass(string name, (float Width, float Height) size, params ReadOnlySpan<Node> children) =>
        Surface(name, "glass", size, children);

    /// <summary>A picture that keeps its shape within a square.</summary>
    public static UiRect Picture(string name, string path, float size) => Make.Image(name, path, ImageFit.Contain).Sized(size, size);

    /// <summary>One of the white symbols in <c>art/glyphs</c>.</summary>
    public static UiRect Glyph(string name, string glyph, float size) => Picture(name, GlyphArt(glyph), size);

    public static string GlyphArt(string glyph) => $"art/glyphs/{glyph}";

    public static UiRect Coin(string name, float size) => Picture(name, CoinArt, size);

    /// <summary>Slowly turning rays in a pool of violet light, which keeps them from looking muddy on a dark ground.</summary>
    public static UiRect Halo(string name, float size) =>
        new(name,
            Picture("Pool", "art/ui/halo", size * 1.3f),
            new UiRect("Rays").Sized(size, size).With(new Rays { Color = Color.White.WithAlpha(0.55f) }).With(new Animation_Rotate()));

    /// <summary>A still, soft light.</summary>
    public static UiRect Glow(string name, float size, Color color) => Picture(name, "art/ui/glow", size).Tinted(color);

    /// <summary>A hand that points up; its pivot is its fingertip.</summary>
    public static UiRect Hand(string name) => Make.Image(name, GuideHand.Art).Pivoted(GuideHand.Fingertip);

    /// <summary>A track with a fill that grows from the left, and a text over both.</summary>
    public static UiRect ProgressBar(string name, float width, out Image fill, out Label text, float height = 64, bool gold = false) =>
        Surface(name, "progress-track", (width, height),
        [
            Make.Image("Fill", gold ? "art/ui/progress-fill-amber" : "art/ui/progress-fill").Stretched(6, 6, 6, 8).Expose(out fill),
            Caption("Text", out text, height * 0.62f).Stretched(24, 0, 24, 2),
        ]);

    /// <summary>The coin balance with its plus sign, in the top right corner of its parent.</summary>
    public static UiRect CoinCounter(out CoinArea area) =>
        CoinArea.Template(out area).Anchored(Anchors.TopRight).At(ScreenLayout.CoinCounterPlace.X, ScreenLayout.CoinCounterPlace.Y);

    /// <summary>A number on the top right corner of a button.</summary>
    public static UiRect CountBadge(string name, out Label count) =>
        Surface(name, "count-badge", (64, 60),
            [Make.Caption("Text", "", 38).Stretched(8, 0, 8, 0).Expose(out count).Set<Label>(label => label.Wraps = false)])
        .OnCorner();

    /// <summary>The red dot that says "something new", on the top right corner of its parent.</summary>
    public static UiRect Dot() => Make.Image(DotName, "art/ui/dot").OnCorner();

    /// <summary>Shows or hides the <see cref="Dot"/> that a node holds.</summary>
    public static void ShowDot(this Node node, bool isShown) => node.Child(DotName).SetActive(isShown);

    /// <summary>The mark of an icon button that costs an ad, on its top right corner.</summary>
    public static UiRect AdMark(string name) => Picture(name, "art/ui/ad-corner", 60).OnCorner();

    public static UiRect Tinted(this UiRect rect, Color color) => rect.Set<Graphic>(graphic => graphic.Color = color);

    private static UiRect OnCorner(this UiRect rect) => rect.Anchored(Anchors.TopRight).At(-10, -10);

    private static UiRect Stars() => Make.Image("Stars", "art/ui/pattern", ImageFit.Tile).Stretched();

    private static UiRect Surface(string name, string art, (float Width, float Height) size, ReadOnlySpan<Node> children) =>
        Make.Image(name, $"art/ui/{art}").Sized(size.Width, size.Height).Holding(children);
}
