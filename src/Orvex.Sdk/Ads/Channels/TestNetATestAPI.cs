/*
 * Lets testers load any unit id of the test network, each ad being shown once it has loaded.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.Sdk.Ads.Channels;

/// <summary>Loads and shows the test network's units for testers, without toasts.</summary>
public static class TestNetATestAPI
{
    /// <summary>
    /// One loader serves all calls, so a second load of a format is ignored while the first is
    /// still running.
    /// </summary>
    private static TesterAdLoader Tester => Runtime.Current.Singleton<State>().Tester;

    public static void LoadDebugBanner(string unitId) => Tester.Load(AdFormat.Banner, unitId);

    public static void LoadDebugIV(string unitId) => Tester.Load(AdFormat.Interstitial, unitId);

    public static void LoadDebugRV(string unitId) => Tester.Load(AdFormat.Rewarded, unitId);

    private sealed class State
    {
        public TesterAdLoader Tester { get; } = new("test_net_a");
    }
}
