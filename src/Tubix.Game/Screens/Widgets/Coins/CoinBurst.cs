using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets.Coins;

/// <summary>The heap of coins that <see cref="TweenHelper"/> sends flying.</summary>
internal static class CoinBurst
{
    public const int Coins = 18;

    private const float Spacing = 44;
    private const float GoldenAngle = 2.39996f;

    public static Node Template() => new UiRect("CoinBurst", [.. Enumerable.Range(0, Coins).Select(Coin)]).With(new Canvas());

    // Laid out like the seeds of a sunflower, so that the first few, however many, make an even cluster.
    private static UiRect Coin(int index)
    {
        var radius = Spacing * MathF.Sqrt(index + 0.5f);
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return Kit.Coin($"Coin{index}", 92).At(radius * cos, radius * sin).Rotated(20 * sin);
    }
}
