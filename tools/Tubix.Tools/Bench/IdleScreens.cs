using System.Diagnostics;
using System.Globalization;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Testing;

namespace Tubix.Tools.Bench;

/// <summary>What each screen costs the real game while the player only looks at it, with whatever moves on it moving.</summary>
internal static class IdleScreens
{
    private const double WatchSeconds = 10;
    private const double EntranceSeconds = 2;
    private const double SlideInSeconds = 0.6;
    private const double WheelTurnSeconds = 3;
    private const double HintIntervalSeconds = 60;
    private const double Glance = 0.05;

    // The wheel turns for 3 s; the watch of it starts a little after it has begun, and ends before it stops.
    private const double HintMarginSeconds = 0.3;
    private const double HintWatchSeconds = 2.2;
    private const double MostPercentOfACore = 5;
    private const double MostPercentForAPopUp = 15;
    private const int Level = 50;

    private static readonly GameSetup WithoutHand = GameSetup.Plain with { Profile = player => player.SetHintThemeHandAni() };

    // A player at this level has been asked for a rating already, and won't be again for a while.
    private static readonly GameSetup WithoutHandOrRating = GameSetup.Plain with { Profile = WithoutHandAndAskedForRating };

    private static readonly GameSetup WithWheel = WithoutHand.With(
        "luckyspin_config", """{"enable":true,"start":9,"times":[1,3],"probability":[0,0,0,0,0,0,0,1]}""");

    private static readonly GameSetup WithLevelCoins = GameSetup.Plain with { Profile = WithoutHandAndWithCoins };

    private static readonly (string Name, GameSetup Setup, Func<RealGame, RealGame> Reach, double Limit)[] Screens =
    [
        ("home, with the hand", GameSetup.Plain, game => game, MostPercentOfACore),
        ("home", WithoutHand, game => game, MostPercentOfACore),
        ("a level", WithoutHand, game => game.Tap("PlayBtn"), MostPercentOfACore),
        ("level complete", WithoutHandOrRating, game => game.Tap("PlayBtn").Wait(SlideInSeconds).Solve(), MostPercentForAPopUp),
        ("the rating prompt over level complete", WithoutHand, game => game.Tap("PlayBtn").Wait(SlideInSeconds).Solve(),
            MostPercentForAPopUp),
        ("level coins", WithLevelCoins, game => game.Tap("PlayBtn").Wait(SlideInSeconds).Solve().Wait(3), MostPercentForAPopUp),
        ("the wheel", WithWheel, game => game.Tap("PlayBtn").Wait(SlideInSeconds).Tap("FortuneBtn"), MostPercentForAPopUp),
        ("the theme store", WithoutHand, game => game.Tap("ThemeBtn"), MostPercentForAPopUp),
        ("the calendar", WithoutHand, game => game.Tap("PlayBtn").Wait(SlideInSeconds).Tap("DailyChallengeBtn"), MostPercentForAPopUp),
        ("the shop", WithoutHand, game => game.Tap("StoreBtn"), MostPercentForAPopUp),
        ("settings", WithoutHand, game => game.Tap("SettingBtn"), MostPercentForAPopUp),
    ];

    public static IEnumerable<Figure> Measure(string executable)
    {
        using var screen = new VirtualScreen();
        var peak = 0.0;
        foreach (var (name, setup, reach, limit) in Screens)
        {
            using var game = new RealGame(screen, executable, Level, setup);
            reach(game.Launch().Wait(1)).Wait(EntranceSeconds);
            var share = ShareOfACore(game, WatchSeconds);
            peak = Math.Max(peak, PeakMebibytes(game));
            yield return new Figure($"Left alone: {name}", share, "%", limit, $"of a core over {WatchSeconds} s");
        }

        using (var game = new RealGame(screen, executable, Level, WithWheel))
        {
            game.Launch().Wait(1).Tap("PlayBtn");
            var sinceTap = Stopwatch.StartNew();
            game.Wait(SlideInSeconds);
            const double Turning = WheelTurnSeconds - SlideInSeconds;
            var (turning, after) = (ShareOfACore(game, Turning), ShareOfACore(game, WatchSeconds - Turning));
            var share = ((turning * Turning) + (after * (WatchSeconds - Turning))) / WatchSeconds;
            var atFirst = $"{turning:0.#}% while it turns as the level opens";
            yield return new Figure("Left alone: a level, with the wheel hint", share, "%", MostPercentOfACore, atFirst);

            // The hint turns again a minute later, when nothing else on the board moves. The twin alone finds when, in the game's time
            // since the tap; the real game keeps the wall's time, which the twin's waits have overrun, and turns it as long after the tap.
            var (wheel, played) = (game.Twin.Find("Wheel"), SlideInSeconds + WatchSeconds);
            for (var rotation = wheel.Rotation; wheel.Rotation == rotation; played += Glance)
            {
                game.Twin.Wait(Glance);
                if (played > HintIntervalSeconds + WatchSeconds)
                {
                    throw new InvalidOperationException("The wheel hint didn't turn again.");
                }
            }

            var turnsIn = TimeSpan.FromSeconds(played + HintMarginSeconds) - sinceTap.Elapsed;
            Thread.Sleep(turnsIn > TimeSpan.Zero ? turnsIn : throw new InvalidOperationException("The twin fell behind the game."));
            var again = PreciseShareOfACore(game.Process, HintWatchSeconds);
            yield return new Figure(
                "Left alone: a level at rest, while the wheel hint turns", again, "%", MostPercentOfACore, $"over {HintWatchSeconds} s");
            peak = Math.Max(peak, PeakMebibytes(game));
        }

        yield return new Figure("Left alone: peak memory of any of these", peak, "MiB");
    }

    private static void WithoutHandAndWithCoins(GData player)
    {
        WithoutHandAndAskedForRating(player);
        player.CheatAddCoinProgess();
    }

    private static void WithoutHandAndAskedForRating(GData player)
    {
        player.SetHintThemeHandAni();
        (player.HasShowRate, player.LastPopRateGameTime) = (true, TimeUtility.GetCurrentTime());
    }

    private static double ShareOfACore(RealGame game, double seconds)
    {
        game.Process.Refresh();
        var before = game.Process.TotalProcessorTime;
        game.Wait(seconds).Process.Refresh();
        return 100 * (game.Process.TotalProcessorTime - before).TotalSeconds / seconds;
    }

    // Over a short watch, the process's own total, which Linux counts in ticks of 10 ms, would move the share a long way for each tick;
    // what it keeps for each thread is counted in nanoseconds. Each thread counts what it ran since the first reading: one that ends
    // while it is watched is no longer listed, and would otherwise take all that it had ever run out of the sum.
    internal static double PreciseShareOfACore(Process process, double seconds)
    {
        var (before, clock) = (Ran(process), Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var nanoseconds = 0L;
        foreach (var (thread, ran) in Ran(process))
        {
            // Less than before is a new thread that was given the number of one that ended.
            var earlier = before.GetValueOrDefault(thread);
            nanoseconds += ran >= earlier ? ran - earlier : ran;
        }

        return 100 * nanoseconds * 1e-9 / clock.Elapsed.TotalSeconds;
    }

    // The nanoseconds that each thread of a process has run, by its number.
    private static Dictionary<int, long> Ran(Process process)
    {
        var ran = new Dictionary<int, long>();
        foreach (var thread in new DirectoryInfo($"/proc/{process.Id}/task").EnumerateDirectories())
        {
            try
            {
                var times = File.ReadAllText(Path.Combine(thread.FullName, "schedstat"));
                ran[int.Parse(thread.Name, CultureInfo.InvariantCulture)] =
                    long.Parse(times.AsSpan(0, times.IndexOf(' ')), CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // It ended between the listing and the reading.
            }
        }

        return ran;
    }

    private static double PeakMebibytes(RealGame game)
    {
        game.Process.Refresh();
        return game.Process.PeakWorkingSet64 / (double)(1 << 20);
    }
}
