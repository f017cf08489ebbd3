namespace Tubix.Game.DebugConsole.Categories;

/// <summary>Shows one ad of each format from the second test network, whose units are built in.</summary>
internal static class DebugMenu_TestNetB
{
    public const string Category = AdChannelTestNetB.ChanelName;
    public const string BannerUnitID = AdChannelTestNetB.BannerUnitID;
    public const string InterUnitID = AdChannelTestNetB.InterUnitID;
    public const string RewardUnitID = AdChannelTestNetB.RewardUnitID;

    public static void CheatInit(CheatController manager)
    {
        // Without all three units there is nothing worth testing.
        if (BannerUnitID.Length == 0 || InterUnitID.Length == 0 || RewardUnitID.Length == 0)
        {
            return;
        }

        Add("Banner", BannerUnitID, AdChannelTestNetB.RequestDebugBanner);
        Add("Interstitial", InterUnitID, AdChannelTestNetB.LoadDebugIV);
        Add("RewardAd", RewardUnitID, AdChannelTestNetB.RequestDebugRV);

        void Add(string format, string unit, Action load) =>
            manager.AddMainTask(Category, format).AppendLabel(unit).AppendButton("加载", () => Load(unit, load));
    }

    /// <summary>Starts the load of a row, unless the row has no unit to load.</summary>
    internal static void Load(string unit, Action load)
    {
        if (unit.Length == 0)
        {
            AdChannelTestNetB.ShowToast($"[{AdChannelTestNetB.ChanelName}] {DebugMenu_TestNetA.EmptyUnitMessage}");
        }
        else
        {
            load();
        }
    }
}
