namespace Tubix.Game.Screens.InLevel;

/// <summary>Whether the add-tube hint may show now, or why not.</summary>
internal enum CheckHintResult
{
    Ok,
    HasShown,
    ReachLimitCount,
    NotAdsLevel,
    NoAds,
    LevelNotStart,
    AdButtonNotEnabled,
    SameLevel,
    OldVersionUser,

    /// <summary>No tube can be had at the moment; worth asking again.</summary>
    Others = 999,
}
