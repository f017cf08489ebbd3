using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;

namespace Orvex.LocalServices.Overlays;

/// <summary>
/// A system dialog: a card with an icon, a title, a body and a row of buttons, over a dimmed screen that takes every tap.
/// </summary>
internal sealed class Sheet
{
    /// <summary>The width of the body.</summary>
    public const float InnerWidth = Width - (2 * Padding);

    private const float Width = 920;
    private const float Padding = 56;
    private const float IconSize = 128;
    private const float Gap = 40;
    private const float ButtonGap = 24;

    public required string Name { get; init; }

    public required string Icon { get; init; }

    public required string Title { get; init; }

    public required string Subtitle { get; init; }

    /// <summary>Its height is kept; the sheet sets its width.</summary>
    public required UiRect Body { get; init; }

    /// <summary>From left to right. Each closes the sheet before its action runs.</summary>
    public required IReadOnlyList<Choice> Choices { get; init; }

    public int SortingOrder { get; init; } = Look.SheetOrder;

    public void Open()
    {
        const float TextLeft = Padding + IconSize + 32;
        const float BodyTop = Padding + IconSize + Gap;
        var buttonsTop = BodyTop + Body.Height + Gap;
        var card = Make.Box("Card", Look.Paper, cornerRadius: 56).Sized(Width, buttonsTop + Look.ButtonHeight + Padding).Holding(
            Make.Box("Icon", Look.Accent, cornerRadius: 36).Placed(Padding, Padding, IconSize, IconSize)
                .Holding(Look.Picture("Glyph", Icon)),
            Look.Heading("Title", Title, 54, Anchors.Left).Placed(TextLeft, Padding, Width - TextLeft - Padding, 72),
            Look.Note("Subtitle", Subtitle, Anchors.Left).Placed(TextLeft, Padding + 72, Width - TextLeft - Padding, 56),
            Body.Placed(Padding, BodyTop, InnerWidth, Body.Height));
        var root = Make.Canvas(Name, SortingOrder, Make.Shield("Dimmer", Color.Black.WithAlpha(0.6f)), card);

        var pitch = (InnerWidth + ButtonGap) / Choices.Count;
        foreach (var (index, choice) in Choices.Index())
        {
            card.Add(Look.Button(choice.Name, choice.Text, choice.Color, () => Choose(choice))
                .Placed(Padding + (index * pitch), buttonsTop, pitch - ButtonGap, Look.ButtonHeight));
        }

        Stage.Current.Add(root);
        card.Scaled(0.92f).ScaleTo(1, 0.15f);

        void Choose(Choice choice)
        {
            root.Destroy();
            choice.OnChosen?.Invoke();
        }
    }

    public sealed record Choice(string Name, string Text, Color Color, Action? OnChosen = null);
}
