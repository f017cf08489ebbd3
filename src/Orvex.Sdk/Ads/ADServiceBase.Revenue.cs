/*
 * Turns each paid full-screen ad into revenue reports. A payment goes out as an impression event
 * and to attribution, is added to one or two running sums in the saved model, and lastly becomes
 * the format's own paid event. Settle decides when a sum is reported and starts over.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Attribution;
using Orvex.Sdk.Tracking;

namespace Orvex.Sdk.Ads;

public abstract partial class ADServiceBase<T>
{
    private const double SecondThreshold = 0.2;

    private void OnFullScreenAdPaid(AdTracker tracker, AdInfo ad)
    {
        ReportRevenue(tracker.Params(ad));
        tracker.Paid(ad);
    }

    private void ReportRevenue(AdParams ad)
    {
        Analytics.Track("ad_impression", ad.ForRevenue());
        Analytics.Guard(() => AttributionService.TrackADRevenue(ad.value, ad.currency, ad.adSource, ad.adUnitId, ad.networkPlacement));

        Model.tchAd001Value =
            Settle(Model.tchAd001Value + ad.value, Analytics.Tch001TargetValue, Analytics.EventTchAdRev001, Analytics.Tch001ADRev);
        // While this is off the second sum stands still, so payments made in that time never count
        // towards it.
        if (Analytics.EnableTch02Event)
        {
            Model.tchAd02Value = Settle(Model.tchAd02Value + ad.value, SecondThreshold, Analytics.EventTchAdRev02, Analytics.Tch02ADRev);
        }
    }

    /// <summary>Reports a sum that has reached its threshold, and returns what is still unreported.</summary>
    private static double Settle(double sum, double threshold, string eventName, Action<double> report)
    {
        if (sum < threshold)
        {
            return sum;
        }

        Log.Info($"{Tag} --- [Tch] call <{eventName}> with value: {sum}");
        report(sum);
        // The overshoot was reported too: with a threshold of 0.2, a kept 0.19 plus 0.03 reports
        // 0.22, and the next sum starts from 0.
        return 0;
    }
}
