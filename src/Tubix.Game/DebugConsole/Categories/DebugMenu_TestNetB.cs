namespace Tubix.Game.DebugConsole.Categories;

/// <summary>Shows one ad of each format from the second test network, whose units are built in.</summary>
internal static class DebugMenu_TestNetB
{
    public const string Category = AdChannelTestNetB.ChanelName;

    public static void CheatInit(CheatController manager)
    {
        Add("Banner", AdChannelTestNetB.BannerUnitID, AdChannelTestNetB.RequestDebugBanner);
        Add("Interstitial", AdChannelTestNetB.InterUnitID, AdChannelTestNetB.LoadDebugIV);
        Add("RewardAd", AdChannelTestNetB.RewardUnitID, AdChannelTestNetB.RequestDebugRV);

        void Add(string format, string unit, Action load) =>
            manager.AddMainTask(Category, format).AppendLabel(unit).AppendButton("加载", load);
    }
}
