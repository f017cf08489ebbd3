using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Purchases;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>
/// The first frame of each pop-up, in a game that has never shown it: building it, laying it out and drawing it. One that fades in
/// draws little at first, so the slowest frame of its entrance is given too.
/// </summary>
internal static class PopUpTime
{
    private const int Rounds = 5;
    private const int EntranceFrames = 45;
    private const double MostTimes = 20;

    private static readonly (EUIPanel Panel, Func<object?[]?> Arguments)[] PopUps =
    [
        (EUIPanel.Success, () => null),
        (EUIPanel.Setting, () => null),
        (EUIPanel.Rate, () => null),
        (EUIPanel.SpecifiedView, () => null),
        (EUIPanel.QuitView, () => null),
        (EUIPanel.NoAdsView, () => null),
        (EUIPanel.ThemeView, () => null),
        (EUIPanel.UnlockThemeView, () => null),
        (EUIPanel.DailyChallengeView, () => null),
        (EUIPanel.LevelCoinView, () => ["Great!", true]),
        (EUIPanel.ThemeHintView, () => null),
        (EUIPanel.ADCoinsView, () => [ThemeType.Color, 0]),
        (EUIPanel.FortuneWheelView, () => [false]),
        (EUIPanel.FailedView, () => null),
        (EUIPanel.VersionThemeHintView, () => [TableMgr.GetInstance().GetAllTheme()[^1]]),
        (EUIPanel.StoreView, () => null),
        (EUIPanel.BuyView, () => [IAPManager.Instance.ADProductInfo]),
        (EUIPanel.PurchaseView, () => [false, IAPManager.Instance.ADProductInfo]),
        (EUIPanel.BuyBoosterView, () => [BoosterType.Undo, 5]),
    ];

    public static IEnumerable<Figure> Measure() => PopUps.Select(popUp =>
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Open(popUp.Panel, popUp.Arguments)).ToList();
        var baseline = rounds.Select(round => round.Baseline).Median();
        var slowest = Enumerable.Range(0, EntranceFrames).Max(frame => rounds.Select(round => round.Frames[frame]).Median());
        var figure = Figure.Ratio($"First frame: {popUp.Panel}", rounds.Select(round => round.Frames[0]).Median(), baseline, MostTimes);
        return figure with { Detail = $"{figure.Detail}; slowest of its entrance {slowest / baseline:0.#} times" };
    });

    private static (List<double> Frames, double Baseline) Open(EUIPanel panel, Func<object?[]?> arguments)
    {
        using var game = TestGame.AtHome(level: 52, GameSetup.Plain, coins: 900);
        using var window = new SoftwareWindow(game);
        using var baseline = new Baseline();

        // As in the window: the home screen is drawn, and the art is read while the player looks at it.
        window.RunFrame();
        game.Renderer.ReadAhead("art").Wait();
        game.Play();
        window.Run(seconds: 1);

        List<double> frames = [], baselines = [];
        for (var frame = 0; frame < EntranceFrames; frame++)
        {
            var opening = frame == 0 ? Timing.Milliseconds(() => UIMgr.Instance.Open(panel, arguments())) : 0;
            frames.Add(opening + Timing.Milliseconds(window.RunFrame));
            baselines.Add(baseline.Time());
        }

        return (frames, baselines.Median());
    }
}
