using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>
/// The plainest pieces of a template. Each is a new rectangle, centred on its parent, ready for <see cref="TemplateExtensions"/>.
/// </summary>
public static partial class Make
{
    /// <summary>The root of an interface, to be added to the stage.</summary>
    public static UiRect Canvas(string name, int sortingOrder, params ReadOnlySpan<Node> children)
    {
        var root = new UiRect(name, children).With(new Canvas(sortingOrder)).With(new CanvasScaler(), out var scaler);
        scaler.Cover();
        return root;
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static UiRect Layer(string name, params ReadOnlySpan<Node> children) => new UiRect(name, children).Stretched();

    /// <summary>A picture at its natural size.</summary>
    public static UiRect Image(string name, string path, ImageFit fit = ImageFit.Stretch)
    {
        var sprite = Sprite.Load(path);
        return new UiRect(name) { SizeDelta = sprite.Size }.With(new Image(sprite) { Fit = fit });
    }

    /// <summary>
    /// A text that fills its parent until it is given a place of its own with
    /// <see cref="TemplateExtensions.Anchored(UiRect, System.Numerics.Vector2)"/>.
    /// </summary>
    public static UiRect Caption(string name, string text, float fontSize, Color? color = null) =>
        Layer(name).With(new Label(text) { FontSize = fontSize, Color = color ?? Color.White });

    public static UiRect Label(string name, string text, float fontSize, float width, float height, Color? color = null) =>
        new UiRect(name).Sized(width, height).With(new Label(text) { FontSize = fontSize, Color = color ?? Color.White });

    public static UiRect Box(string name, Color color, float cornerRadius = 0) =>
        new UiRect(name).With(new Box { Color = color, CornerRadius = cornerRadius });

    /// <summary>Fills its parent with a colour, which may be clear, and takes every tap.</summary>
    public static UiRect Shield(string name, Color color) => Layer(name).With(new Box { Color = color, TakesTaps = true });

    /// <summary>Makes the rectangle a button that runs an action.</summary>
    public static UiRect OnTap(this UiRect rect, Action action)
    {
        rect.GetOrAttach<Button>().Clicked += action;
        return rect;
    }

    /// <summary>Changes one of the rectangle's components in passing.</summary>
    public static UiRect Set<T>(this UiRect rect, Action<T> change) where T : Component
    {
        change(rect.Get<T>());
        return rect;
    }
}
