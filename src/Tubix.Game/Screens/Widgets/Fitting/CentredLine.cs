using Orvex.Platform.Scene;

namespace Tubix.Game.Screens.Widgets.Fitting;

/// <summary>Centres a picture and a text side by side, in any language, and shrinks a text that is too long.</summary>
internal sealed class CentredLine(UiRect? picture, UiRect text) : PassiveComponent, ILayoutStep
{
    public float Gap { get; init; }

    public float Margin { get; init; }

    void ILayoutStep.Arrange()
    {
        var lead = picture is { ActiveSelf: true } ? picture.Width + Gap : 0;
        var room = Math.Max(UiRect.Width - (2 * Margin) - lead, 0);
        var width = Math.Min(text.Width, room);
        text.SetScale(width < text.Width ? width / text.Width : 1);
        text.At(lead / 2, text.AnchoredPosition.Y);
        picture?.At(-(width + Gap) / 2, picture.AnchoredPosition.Y);
    }
}
