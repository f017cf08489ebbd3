/*
 * Gathers what is known about an ad into one record, from which each For method picks the keys
 * that its event carries. Build fills the gaps, so the pickers need no null checks. The private
 * With methods add the keys that several events share, writing into the data they are given and
 * returning it.
 */
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Ads;

/// <summary>The facts about an ad from which the parameters of every ad event are picked.</summary>
internal sealed record AdParams(
    double value,
    string currency,
    string category,
    string networkPlacement,
    string adPlatform,
    string adSource,
    string adFormat,
    string adUnitId,
    int errorCode,
    int duration,
    string creativeId,
    string reviewCreativeId)
{
    public const int MAX_VALUE_LENGTH = 96;
    public const string VALUE_NOT_SET = OrvexSDK.NotSet;

    /// <summary>
    /// An explicit unit id wins over the ad's own, which lets events without an AdInfo name their
    /// unit. With only adUnitId "u1", value is 0, currency "USD", category and creative id
    /// VALUE_NOT_SET, and the ad source stays empty.
    /// </summary>
    public static AdParams Build(
        AdInfo? adInfo = null,
        string adUnitId = "",
        string category = "",
        int duration = 0,
        int errorCode = 0,
        string reviewCreativeId = "",
        string adPlatform = "",
        string currency = "") => new(
            adInfo?.Revenue ?? 0,
            currency.OrElse("USD"),
            category.OrElse(VALUE_NOT_SET),
            adInfo?.NetworkPlacement ?? "",
            adPlatform.OrElse(AdPlatform.Name),
            adInfo?.NetworkName ?? "",
            adInfo?.FormatName ?? "",
            adUnitId.OrElse(adInfo?.UnitId ?? ""),
            errorCode,
            duration,
            (adInfo?.CreativeId).OrElse(VALUE_NOT_SET).Truncate(MAX_VALUE_LENGTH),
            reviewCreativeId.Truncate(MAX_VALUE_LENGTH));

    /// <summary>For a load, and for a banner's impression.</summary>
    public EventData ForUnit() => new() { ["item_category"] = category, ["item_name"] = adUnitId };

    /// <summary>
    /// The duration is in milliseconds, as AdTracker measures it.
    /// </summary>
    public EventData ForLoaded() => ForUnit().With("duration", duration);

    public EventData ForFailure() => ForUnit().With("error_code", errorCode).With("duration", duration);

    public EventData ForImpression() => WithCreative([]);

    /// <summary>For a click, a reward and a payment.</summary>
    public EventData ForValue() => WithCreative(new() { ["value"] = value, ["currency"] = currency });

    public EventData ForClose() => new() { ["item_category"] = category, ["duration"] = duration };

    /// <summary>
    /// Unlike the format's own events, this one carries the ad format and leaves out item_category,
    /// the app's placement; ad_placement is the network's.
    /// </summary>
    public EventData ForRevenue() => WithReviewCreative(new()
    {
        ["value"] = value,
        ["currency"] = currency,
        ["ad_platform"] = adPlatform,
        ["ad_source"] = adSource,
        ["ad_format"] = adFormat,
        ["ad_unit_name"] = adUnitId,
        ["ad_placement"] = networkPlacement,
        ["ad_creative_id"] = creativeId,
    });

    /// <summary>
    /// Changes the data passed in, so each caller hands over a fresh instance.
    /// </summary>
    private EventData WithCreative(EventData data)
    {
        data["ad_platform"] = adPlatform;
        data["ad_source"] = adSource;
        data["ad_unit_name"] = adUnitId;
        data["ad_placement"] = networkPlacement;
        data["ad_creative_id"] = creativeId;
        data["item_category"] = category;
        return WithReviewCreative(data);
    }

    private EventData WithReviewCreative(EventData data) => data.WithOptional("review_creative_id", reviewCreativeId);
}
