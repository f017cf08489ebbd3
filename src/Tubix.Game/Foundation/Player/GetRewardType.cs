namespace Tubix.Game.Foundation.Player;

/// <summary>Why coins, undos or tubes were granted.</summary>
internal enum GetRewardType
{
    LevelSuccess = 0,
    UseCoin = 1,
    WatchAD = 2,
    Free = 3,
    IAP = 4,
    Fortune = 5,
    LuckyCoin = 6,
    Cheat = 7,
}
