using Orvex.Platform;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Themes;

namespace Tubix.Game.Puzzle.Controller;

// Whether one of the level's colours is a lucky coin, and which.
internal sealed partial class GameMgr
{
    private const int MostLuckyCoinMisses = 12;

    public int LuckyCoinIndex { get; set; } = NoColour;

    /// <summary>The console's switch that makes every level lucky.</summary>
    public bool CheatLuckyCoin { get; set; }

    /// <summary>Decides whether the board has a lucky coin, and in which colour.</summary>
    public void LuckyCoin()
    {
        LuckyCoinIndex = NoColour;
        var config = ConfigMgr.LuckyCoinConfig;
        if (!config.enable || TubixOne || Player.NormalLevel < config.start)
        {
            return;
        }

        Debuger.LogWarning("[LuckyCoin] LuckyCoin Start");
        if (!Player.IsLuckyCoinCurLevel())
        {
            DecideLuckyCoin(config);
        }
        else if (Player.CurLevelLucky())
        {
            Debuger.Log("[LuckyCoin] Cur IS LuckyCoin Level");
            LuckyCoinIndex = GetLuckyCoinBallIndex();
        }

        Debuger.Log($"[LuckyCoin] LuckyCoinIndex: {LuckyCoinIndex}");
    }

    private void DecideLuckyCoin(LuckCoinConfig config)
    {
        Debuger.Log("[LuckyCoin] Set LuckyCoin Level");
        LuckyCoinIndex = GetLuckyCoinBall(config);
        var misses = 0;
        if (LuckyCoinIndex == NoColour)
        {
            Debuger.Log($"[LuckyCoin] LuckyCount:{Player.LuckyCoinProbCount}");
            if (Player.LuckyCoinProbCount > MostLuckyCoinMisses)
            {
                LuckyCoinIndex = GetLuckyCoinBallIndex();
            }
            else
            {
                misses = Player.LuckyCoinProbCount + 1;
            }
        }

        Player.LuckyCoinProbCount = misses;
        Player.SetLucyCoinData(LuckyCoinIndex != NoColour);
    }

    /// <summary>Rolls for a lucky coin: the colour that becomes one, or -1 for none.</summary>
    public int GetLuckyCoinBall(LuckCoinConfig config)
    {
        if (CheatLuckyCoin || Player.NormalLevel == config.start)
        {
            return GetLuckyCoinBallIndex();
        }

        var roll = Dice.Value;
        Debuger.Log($"[LuckyCoin] Random: {roll}");
        var chance = Player.Coins < config.limit ? config.probability : config.limit_prob;
        return roll <= chance ? GetLuckyCoinBallIndex() : NoColour;
    }

    // The coin stands in for the ball that looks most like gold, so that the two are never on the board together.
    public int GetLuckyCoinBallIndex()
    {
        if (ThemeConfig.Instance.CurrentBall is { coin_index: var gold } && ballPoolDict.ContainsKey(gold) && !IsBoomColour(gold))
        {
            return gold;
        }

        var commonest = ballPoolDict
            .Where(balls => balls.Key != BoomColorIndex)
            .GroupBy(balls => balls.Value, balls => balls.Key)
            .MaxBy(colours => colours.Key)?
            .ToList();
        return commonest is null ? NoColour : Dice.Pick(commonest);
    }
}
