using System.Numerics;
using Orvex.Platform;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Screens.Widgets.Coins;

namespace Tubix.Game.Screens.InLevel;

// The reward for gathering the lucky coins.
internal sealed partial class GameView
{
    private const float CoinAreaLingerSeconds = 0.8f;

    // False when the counter is only called in to receive a lucky coin.
    private bool _keepsCoinArea;

    private void DoLuckyCoinAni(Vector2 position)
    {
        _coinArea.Node.SetActive(!HasBoostersOnTop);

        // There may be no range if lucky coins were switched off in the middle of the level.
        var amount = ConfigMgr.LuckyCoinConfig.coins is [var least, var most, ..] ? Dice.Range(least, most + 1) : 0;
        var start = Player.Coins;
        Player.AddCoins(amount, GetRewardType.LuckyCoin);
        TubixAnalytics.OnLuckyCoinCollect();
        if (Manager.AllFull())
        {
            Manager.DelayGameOver = true;
        }

        TweenHelper.Instance.CollectCoinAni(
            (int)Layer, start, Player.Coins, amount / 2, UiRect, _coinArea.CoinText, _coinArea.CoinTransform, position, OnLuckyCoinsLanded);
    }

    private void OnLuckyCoinsLanded()
    {
        GameMgr.Delay(CoinAreaLingerSeconds, () => _coinArea.Node.SetActive(_keepsCoinArea));
        if (Manager.DelayGameOver)
        {
            Manager.EndGame();
        }
    }
}
