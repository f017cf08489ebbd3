using Orvex.Sdk;
using Tubix.Game.Foundation.Configuration;

namespace Tubix.Game.Foundation.Player;

// The coin balance and the run of wins that earns level coins. Whoever asks for a change raises its event.
internal sealed partial class GData
{
    public int Coins => User.Coins;

    /// <summary>Coins ever granted by purchases.</summary>
    public int IapCoins => User.IapCoin;

    /// <summary>Coins ever earned in other ways.</summary>
    public int NonIapCoins => User.NonIapCoin;

    /// <summary>The wins that earn the next level coins. An index beyond the configured targets means the last one.</summary>
    public int LevelCoinsNeedWinTimes
    {
        get
        {
            var targets = ConfigMgr.LevelCoinsConfig.wintimes;
            return targets[Math.Clamp(User.LevelCoinIndex, 0, targets.Length - 1)];
        }
    }

    public int CoinProgress => User.LevelCoinProgress;

    public bool FullCoinProgress => CoinProgress >= LevelCoinsNeedWinTimes;

    public void AddCoins(int amount, GetRewardType reason)
    {
        User.Coins = int.CreateSaturating((long)Coins + amount);
        OrvexSDK.SetUserCoin(Coins);
        if (reason == GetRewardType.IAP)
        {
            User.IapCoin += amount;
            OrvexSDK.SetUserIapCoin(IapCoins);
        }
        else if (reason is not (GetRewardType.UseCoin or GetRewardType.Cheat))
        {
            User.NonIapCoin += amount;
            OrvexSDK.SetUserNonIapCoin(NonIapCoins);
        }

        CurrencyReport.CoinsEarned(amount, Coins, reason);
        SaveUserData();
    }

    /// <summary>Spends coins if there are enough. The caller reports the spend, since only it knows what was bought.</summary>
    public bool UseCoins(int amount)
    {
        if (Coins < amount)
        {
            return false;
        }

        Change(user => user.Coins -= amount);
        OrvexSDK.SetUserCoin(Coins);
        return true;
    }

    public void CheatSetCoins(int coins) => Change(user => user.Coins = coins);

    /// <summary>Counts a win toward the level coins and tells whether they are now earned.</summary>
    public bool AddCoinProgress()
    {
        if (FullCoinProgress)
        {
            // The first target is a quick taste of the reward and is not met again.
            AdvanceCoinTarget(wrapTo: 1);
            User.LevelCoinProgress = 0;
        }

        Change(user => user.LevelCoinProgress++);
        return FullCoinProgress;
    }

    /// <summary>Leaves the player one win short of the level coins.</summary>
    public void CheatAddCoinProgess()
    {
        if (FullCoinProgress)
        {
            AdvanceCoinTarget(wrapTo: 0);
        }

        Change(user => user.LevelCoinProgress = LevelCoinsNeedWinTimes - 1);
    }

    private void AdvanceCoinTarget(int wrapTo)
    {
        var next = User.LevelCoinIndex + 1;
        User.LevelCoinIndex = next < ConfigMgr.LevelCoinsConfig.wintimes.Length ? next : wrapTo;
    }
}
