using Orvex.Platform.Scene;

namespace Orvex.Sdk.Debugging.Views;

/// <summary>A part of the debug panel, around its rectangle.</summary>
internal abstract class UIComponent(UiRect rect)
{
    public UiRect Rect { get; } = rect;
}
