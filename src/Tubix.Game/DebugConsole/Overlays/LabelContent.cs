namespace Tubix.Game.DebugConsole.Overlays;

/// <summary>A control's caption, and the tooltip that explains it.</summary>
internal sealed record LabelContent(string text, string tooltip);
