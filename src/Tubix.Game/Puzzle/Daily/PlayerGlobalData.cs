using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Storage;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Configuration;

namespace Tubix.Game.Puzzle.Daily;

/// <summary>The way in to the daily challenge's records and gems, and the judge of how far back the calendar reaches.</summary>
internal sealed class PlayerGlobalData : Single<PlayerGlobalData>
{
    private const string BeginTimeKey = "LocalBeginTimeValue";

    private bool _isOpenCheat;

    public static Color CalendarGrayColor => Color.Hex(0x7B7B7B);

    /// <summary>For testers: a tap on a day marks it finished, or open again.</summary>
    public static bool IsOpenCheat
    {
        get => Instance._isOpenCheat;
        set => Instance._isOpenCheat = value;
    }

    public DailyChallengeData DailyChallengeData => field ??= new DailyChallengeData();

    public IDailyChallenge DCData => DailyChallengeData;

    public IDailyChallengeQuery DCQuery => DailyChallengeData;

    public DailyChallengeGemConfig GemConfig => field ??= ConfigAsset.Load("Gem", DailyJson.Default.DailyChallengeGemConfig);

    public int DefaultBeginTimeValue => DailyChallengeData.MonthValue(DailyChallengeData.BeginTime);

    /// <summary>The month of the player's first visit to the calendar. The first read is taken to be that visit.</summary>
    public int LocalBeginTimeValue
    {
        get
        {
            var stored = Prefs.GetInt(BeginTimeKey);
            Debuger.Log($"本地记录的挑战时间值：{stored}");
            return stored > 0 ? stored : LocalBeginTimeValue = DailyChallengeData.MonthValue(Clock.LocalNow);
        }

        set => Prefs.SetInt(BeginTimeKey, value);
    }

    public Sprite? GetGemSprite(int index) => GemConfig.Item(index);

    public void UpdateBeginValue()
    {
        var opensEveryMonth = ConfigMgr.DailyChallengeConfig.month_switch;
        Debuger.Log($"是否打开了每日挑战切换关卡配置：{opensEveryMonth}");
        DCData.UpdateBeginTimeValue(opensEveryMonth ? DefaultBeginTimeValue : LocalBeginTimeValue);
    }
}
