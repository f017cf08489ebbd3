using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Storage;

namespace Tubix.Game.Foundation.Player;

// Undos and extra tubes. Whoever asks for a change raises its event.
internal sealed partial class GData
{
    /// <summary>The undos of one refill.</summary>
    public const int MaxUndoStep = 5;

    /// <summary>The tubes of one booster purchase.</summary>
    public const int TubeBoosterCount = 1;

    public const int DefaultFreeTubeNum = 2;

    private const string UndoKey = "UndoNumber";
    private const string UndoModeKey = "UndoTag";
    private const string UndoAdGuideKey = "UndoAdGuide";
    private const string TubeKey = "TubeCount";
    private const string FreeTubesUsedKey = "use_free_add_tube";

    public int UndoNumber => StorageTool.GetInt(UndoKey);

    /// <summary>True when undos are kept from level to level, false when every level starts with a refill.</summary>
    public bool UndoTag
    {
        get
        {
            var config = ConfigMgr.UndoConfig;
            return config.refresh_enable ? !config.refresh : StorageTool.GetInt(UndoModeKey) == 1 || config.enable;
        }

        set => StorageTool.SetInt(UndoModeKey, value ? 1 : 0);
    }

    /// <summary>Whether the player has ever refilled undos by watching an ad.</summary>
    public bool UndoAdGuide
    {
        get => StorageTool.GetInt(UndoAdGuideKey) == 1;
        set => StorageTool.SetInt(UndoAdGuideKey, value ? 1 : 0);
    }

    /// <summary>Owned tubes. Free uses count too, so it is negative until the first win's gift makes up for them.</summary>
    public int TubeCount => StorageTool.GetInt(TubeKey);

    public int FreeAddTubeNum => DefaultFreeTubeNum - UseFreeCount;

    public int UseFreeCount
    {
        get => StorageTool.GetInt(FreeTubesUsedKey);
        set => StorageTool.SetInt(FreeTubesUsedKey, value);
    }

    public void AddUndo(int amount, GetRewardType reason, string scene) => Grant(UndoKey, GameDefine.Undo, amount, reason, scene);

    public void ReduceUndo(int amount) => Spend(UndoKey, GameDefine.Undo, amount);

    public void SetUndo(int target, GetRewardType reason, string scene)
    {
        var missing = target - UndoNumber;
        if (missing > 0)
        {
            AddUndo(missing, reason, scene);
        }
        else if (missing < 0)
        {
            ReduceUndo(-missing);
        }
    }

    public void AddTube(int amount, GetRewardType reason, string scene) => Grant(TubeKey, GameDefine.AddTube, amount, reason, scene);

    public void UseTube(int amount)
    {
        if (FreeAddTubeNum > 0)
        {
            UseFreeCount++;
        }

        Spend(TubeKey, GameDefine.AddTube, amount);
    }

    private static void Grant(string key, string currency, int amount, GetRewardType reason, string scene)
    {
        var balance = StorageTool.GetInt(key) + amount;
        CurrencyReport.BoosterEarned(currency, amount, balance, reason, scene);
        StorageTool.SetInt(key, balance);
    }

    private static void Spend(string key, string currency, int amount)
    {
        var balance = StorageTool.GetInt(key) - amount;
        CurrencyReport.BoosterSpent(currency, amount, balance);
        StorageTool.SetInt(key, balance);
    }
}
