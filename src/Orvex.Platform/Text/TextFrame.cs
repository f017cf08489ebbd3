using System.Numerics;

namespace Orvex.Platform.Text;

/// <summary>The box that a text goes into, and how.</summary>
internal readonly record struct TextFrame(Rect Box, float FontSize, float MinFontSize, Vector2 Alignment, bool Wraps, float LineSpacing);
