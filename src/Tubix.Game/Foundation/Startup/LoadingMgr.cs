/*
 * Runs the launch sequence from OnCreate: local data and services first, then the SDK, the tables,
 * the themes and finally the panels. The order matters, since SDK start-up reads the player record
 * and theme set-up needs both that record and the loaded tables. OnCreate also records the screen
 * size that the per-frame screen check compares against.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Tubix.Game.DebugConsole;
using Tubix.Game.DebugConsole.Overlays;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Audio;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Monetisation.Ads;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Device;
using Tubix.Game.Monetisation.Purchases;

namespace Tubix.Game.Foundation.Startup;

/// <summary>
/// Starts the game in one pass that waits for nothing: what the SDK learns later arrives through its callbacks. Afterwards it
/// watches the network and the shape of the screen.
/// </summary>
internal sealed partial class LoadingMgr : SingleMono<LoadingMgr>
{
    /// <summary>Turns on the game's log and the log console whatever the stored debug switch says.</summary>
    public bool isDebug { get; init; }

    public bool IsTablet() => Screen.IsTablet;

    protected override void OnCreate()
    {
        // Registers this component as the instance before any step below can ask for it.
        base.OnCreate();
        Screen.AllowsRotation = !ConfigMgr.IsTubixOne && IsTablet();
        // With the size already known, a portrait launch does not count as a screen change on the
        // first frame.
        _screenSize = Screen.Size;

        GameLaunchInitPreCloud();
        InitOrvexSDK();
        TubixAnalytics.OnAppStart();
        TableMgr.GetInstance().DoLoadTables();
        InitThemeData();

        UIMgr.Instance.Display(EUIPanel.Main, []);
        // Level 1, which a first run is given, goes straight on to the game panel after the main
        // one.
        if (GData.Instance.Level == 1)
        {
            UIMgr.Instance.Display(EUIPanel.Game, []);
        }
    }

    private static void InitThemeData()
    {
        var player = GData.Instance;
        var tables = TableMgr.GetInstance();
        // The first call also builds the ladder of free themes, which the last step of this method
        // climbs.
        var themes = tables.GetAllTheme();
        if (player.UnlockThmeList.Count == 0)
        {
            // Grants the free themes already reached: at normal level 5, a free theme of level 3
            // is added, but one of level 8 or one with a price is not.
            foreach (var theme in themes.Where(theme => theme.level <= player.NormalLevel && theme.coins <= 0))
            {
                player.AddUnlockTheme(theme);
            }
        }

        if (player.CurrentThemeList.Count == 0)
        {
            player.ChangeCurrentTheme(ThemeType.Conduit, ConfigMgr.DefaultTube);
            player.ChangeCurrentTheme(ThemeType.Background, ConfigMgr.DefaultTheme);
            player.ChangeCurrentTheme(ThemeType.Color, ConfigMgr.DefaultColor);
        }

        // Comes after the grants because the search skips owned themes to find the next one to
        // unlock.
        tables.UpdateToBeUnlockedElement(player.NormalLevel);
    }

    private void GameLaunchInitPreCloud()
    {
        Log.Enabled = GData.IsOpenDebugInRelease;
        // isDebug opens the game's own log and the console, but leaves the platform log above to
        // the stored switch.
        Debuger.EnableLog = GData.IsOpenDebugInRelease || isDebug;
        if (Debuger.EnableLog)
        {
            Node.Attach<TestConsole>();
        }

        if (!ConfigMgr.IsApplyKeepWakeInAndroid)
        {
            Screen.NeverSleeps = true;
        }

        var player = GData.Instance;
        // Must precede the reads of IsNoAds below and in InitOrvexSDK, which throw without a
        // loaded record.
        player.InitLocalData();
        AssetLoader.InjectDefault();
        CheatController.Instance.Initialize();
        // On a platform without this service nothing is subscribed, and Share.Instance is not even
        // evaluated.
        Runtime.Current.Services.Find<IDynamicLinks>()?.LinkReceived += Share.Instance.OnDynamicLink;
        ADRevenueData.Instance.StartService();
        if (!player.IsNoAds)
        {
            NoAdsModules.Instance.OpenModule();
        }

        if (player.Music)
        {
            AudioMgr.Instance.PlayBackGroundMusic();
        }
    }
}
