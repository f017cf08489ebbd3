using Orvex.Platform.Rendering;

namespace Tubix.Game.Screens.Widgets;

/// <summary>Catches the taps on its rectangle and draws nothing.</summary>
internal sealed class UIEmpty : Graphic
{
    public UIEmpty() => TakesTaps = true;

    protected override void Draw(Painter painter)
    {
    }
}
