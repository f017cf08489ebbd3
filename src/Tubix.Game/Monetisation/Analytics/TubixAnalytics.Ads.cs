/*
 * Reports the ad milestones and the rewarded ads that were not ready. Each milestone method turns
 * its "has fired" flag round and hands it to RevenueEvent, which sends a first occurrence through
 * Send and a repeat to two chosen analytics channels.
 */
using Orvex.Sdk;
using Orvex.Sdk.Tracking;

namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    public static void OnRadsNotReady(string placement) => Send("rads_not_ready", (ParamItemCategory, placement));

    public static void Revenue01(bool hasFired) => RevenueEvent(!hasFired, "ad_rev_01");

    public static void Revenue02(bool hasFired) => RevenueEvent(!hasFired, "ad_rev_02");

    public static void Revenue05(bool hasFired) => RevenueEvent(!hasFired, "ad_rev_05");

    public static void Iad5(bool hasFired) => RevenueEvent(!hasFired, "iads_5_times");

    public static void Iad10(bool hasFired) => RevenueEvent(!hasFired, "iads_10_times");

    public static void Rad5(bool hasFired) => RevenueEvent(!hasFired, "rads_5_times");

    public static void Rad10(bool hasFired) => RevenueEvent(!hasFired, "rads_10_times");

    // Attribution and the social network count a milestone as a conversion, so they hear of each only once.
    public static void RevenueEvent(bool sendToAll, string name)
    {
        // The caller keeps the flag; nothing here remembers what was sent.
        if (sendToAll)
        {
            Send(name);
        }
        else if (OrvexSDK.IsInitialSuccess)
        {
            // A repeat names its channels explicitly. It is dropped if the SDK has not
            // initialised.
            var ownChannels = new EventSetting { EnableCloudAnalytics = true, EnableOrvexAnalytics = true };
            Orvex.Sdk.Tracking.Analytics.Track(name, null, ownChannels, RegisteredPriority);
        }
    }
}
