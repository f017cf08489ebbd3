using Tubix.Game.Foundation.Themes;

namespace Tubix.Game.Foundation.Player;

/// <summary>
/// The stored player record. Member names and their order are its storage format, and a member that an older record
/// lacks reads as zero, false or empty, which is how an upgraded profile is told from a new one.
/// </summary>
internal sealed class UserData
{
    public string? UserID { get; set; }

    /// <summary>Only a seed: the level being played is stored on its own.</summary>
    public int Level { get; set; }

    /// <summary>Levels completed in any mode.</summary>
    public int BPlay { get; set; }

    /// <summary>Normal levels completed.</summary>
    public int BLevel { get; set; }

    /// <summary>The lucky-coin roll of the current normal level, such as "12-True".</summary>
    public string CurNormalPlayLevel { get; set => field = value ?? ""; } = "";

    /// <summary>The lucky-coin roll of the current special level.</summary>
    public string CurSpecialPlayLevel { get; set => field = value ?? ""; } = "";

    public int LuckyCoinProbCount { get; set; }

    public string? UserCreatedTimestamp { get; set; }

    public double TchAD001RevValue { get; set; }

    /// <summary>The UTC day of the last launch.</summary>
    public DateTime LastGameTime { get; set; }

    public DateTime LastPopRateGameTime { get; set; }

    public bool HasShowRate { get; set; }

    /// <summary>The number of distinct UTC days on which the game was launched.</summary>
    public int GapDays { get; set; }

    public bool HasFinishRate { get; set; }

    public bool NoADS { get; set; }

    public bool FirstIAP { get; set; }

    public int Coins { get; set; }

    public int LevelCoinProgress { get; set; }

    public int LevelCoinIndex { get; set; }

    public bool HadShowTheme { get; set; }

    /// <summary>False until an old profile's free add-tube allowance has been turned into owned tubes.</summary>
    public bool MergeTubeData { get; set; }

    /// <summary>The local day to which <see cref="FortuneWheelCount"/> belongs.</summary>
    public DateTime LastPlayTime { get; set; }

    public bool HasShowFortuneWheel { get; set; }

    /// <summary>Spins left today, free and ad spins together.</summary>
    public int FortuneWheelCount { get; set; }

    public bool NeedHintFortuneWheel { get; set; }

    public bool FortuneWheelOpen { get; set; }

    /// <summary>Spins made since the profile was created.</summary>
    public int PlayFortuneWheelTimer { get; set; }

    public bool FortuneWheelPopup { get; set; }

    public int FortuneWheelStartLevel { get; set; }

    public bool ShowLevelHard { get; set; }

    public bool HintThemeHand { get; set; }

    /// <summary>The ids of the owned themes.</summary>
    public List<string> UnlockTheme { get; set => field = value ?? []; } = [];

    /// <summary>The ids of the selected themes, one of each type.</summary>
    public List<string> CurrentTheme { get; set => field = value ?? []; } = [];

    public int CoinEnoughHintLevel { get; set; }

    public bool IsNewUser { get; set; }

    /// <summary>The receipt of the last granted purchase, kept so that it is not granted twice.</summary>
    public string ProductReceipt { get; set => field = value ?? ""; } = "";

    public bool NewVersionPlayer { get; set; }

    /// <summary>Coins ever granted by purchases.</summary>
    public int IapCoin { get; set; }

    /// <summary>Coins ever earned in other ways.</summary>
    public int NonIapCoin { get; set; }

    public bool FastBall { get; set; }

    public VersionThemeData ThemeHintData { get; set => field = value ?? new(); } = new();

    public List<PlayModeData> PlayModeDatas { get; set => field = value ?? []; } = [];

    public bool UseOldUI { get; set; }

    public int LastDataVersion { get; set; }

    /// <summary>Drops what only damage can have put into a record that still reads. True if there was any.</summary>
    public bool Repair()
    {
        var gaps = UnlockTheme.RemoveAll(id => id is null)
            + CurrentTheme.RemoveAll(id => id is null)
            + PlayModeDatas.RemoveAll(plays => plays is null);
        var wasInDebt = Coins < 0;
        Coins = Math.Max(Coins, 0);
        return gaps > 0 || wasInDebt;
    }
}
