/*
 * Plays one level and lays the SDK's ads and debug panels over it in turn, with a picture of each.
 * The game has to be running first, because the static SDK calls are not told which game to draw
 * on.
 */
using Orvex.Sdk;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The test ads and the SDK's own panels, over a level.</summary>
internal static class AdTour
{
    public static void Run(Studio studio)
    {
        using var game = TestGame.AtLevel(40, studio.Plain).Wait(1);
        OrvexSDK.ShowBanner();
        studio.Shoot(game.Wait(0.3), "banner");

        OrvexSDK.ShowInterstitialAd("gallery");
        studio.Shoot(game.Wait(0.3), "interstitial").CloseAd();

        OrvexSDK.ShowAdStatus();
        OrvexSDK.ShowRewardAd("gallery");
        // Shoot returns the game, so the ad is photographed before WatchAd plays it out.
        studio.Shoot(game.Wait(1.2), "rewarded").WatchAd();
        studio.Shoot(game.Wait(2.5), "monitor");

        OrvexSDK.ShowDebugger();
        studio.Shoot(game.Wait(0.3), "sdk-panel").Tap("btn_close");

        OrvexSDK.ShowMediationDebugPanel();
        studio.Shoot(game.Wait(0.3), "mediation");
    }
}
