using System.Text;
using SkiaSharp;

namespace Orvex.Platform.Text;

/// <summary>The game's typeface, and the system's fonts for the characters that it lacks.</summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Text is shaped at this one size and scaled when it is drawn.</summary>
    public const float NominalSize = 64;

    private readonly Dictionary<FontWeight, Face> _own = [];
    private readonly Dictionary<int, Face?> _fallbacks = [];
    private readonly List<Face> _borrowed = [];

    public static FontSet Current => Runtime.Current.Singleton<FontSet>();

    public bool CanDraw(Rune rune) => FaceFor(rune, FontWeight.Bold).Has(rune);

    public Face FaceFor(Rune rune, FontWeight weight)
    {
        if (!_own.TryGetValue(weight, out var own))
        {
            var file = Path.Combine(AppContext.BaseDirectory, "fonts", $"Inter-{weight}.ttf");
            _own[weight] = own = new Face(SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} is missing."));
        }

        return rune.IsAscii || own.Has(rune) ? own : Fallback(rune) ?? own;
    }

    public void Dispose()
    {
        foreach (var face in _own.Values.Concat(_borrowed))
        {
            face.Dispose();
        }
    }

    private Face? Fallback(Rune rune)
    {
        if (!_fallbacks.TryGetValue(rune.Value, out var face))
        {
            // Fonts in use come first: a word must stay in one font to join up.
            _fallbacks[rune.Value] = face = _borrowed.Find(candidate => candidate.Has(rune)) ?? Borrow(rune);
        }

        return face;
    }

    private Face? Borrow(Rune rune)
    {
        string[] languages = [Bidi.IsRightToLeft(rune) ? "ar" : "zh-CN"];
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, languages, rune.Value) is not { } typeface)
        {
            return null;
        }

        _borrowed.Add(new Face(typeface));
        return _borrowed[^1];
    }
}
