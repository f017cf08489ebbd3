/*
 * Holds the product's settings, loaded from a packaged JSON resource and then changed in place by
 * the Update methods. Instance hands out the object that the nested State loaded, so a change made
 * through one reference is seen through the others. Callers must allow for a null Instance. The
 * Update methods treat an empty text as "keep what is there", so a partly filled configuration
 * does not wipe packaged values.
 */
using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Configuration;

/// <summary>The product's packaged settings. The services configuration overwrites some of them at start-up.</summary>
public sealed class OrvexSettings
{
    private const string ResourceName = "OrvexSettings";

    /// <summary>Null when the package has no settings.</summary>
    public static OrvexSettings? Instance => Runtime.Current.Singleton<State>().Settings;

    public HeaderBidBSetting HeaderBidBSetting { get; set; } = new();

    public TestNetASetting TestNetASetting { get; set; } = new();

    public HeaderBidASetting HeaderBidASetting { get; set; } = new();

    public TestNetBSetting TestNetBSetting { get; set; } = new();

    public string CompanyName { get; set; } = "Orvex";

    public string ProductName { get; set; } = "Default Product";

    public string GameIdentifier { get; set; } = "com.orvex.default.product";

    public string SupportEmail { get; set; } = "support@example.com";

    public string PriacyUrl { get; set; } = "";

    public string TermsUrl { get; set; } = "";

    public string AndroidStoreUrl { get; set; } = "";

    public string IOSStoreUrl { get; set; } = "";

    public QVMSetting QVMSetting { get; set; } = new();

    public AnalyticsSetting AnalyticsSetting { get; set; } = new();

    public ADSetting ADSetting { get; set; } = new();

    public AttributionSetting AttributionSetting { get; set; } = new();

    public ProductSetting[] Products { get; set; } = [];

    public string CdnHost() => QVMSetting.cdnHost;

    public bool UsingUUID() => QVMSetting.usingUUID;

    public void UpdateAttributionTokens(string? androidToken, string? iosToken)
    {
        // Each token falls back to its present value on its own, so a configuration that names
        // just the Android token leaves the iOS one alone.
        AttributionSetting.androidAppToken = androidToken.OrElse(AttributionSetting.androidAppToken);
        AttributionSetting.iOSAppToken = iosToken.OrElse(AttributionSetting.iOSAppToken);
    }

    /// <summary>Replaces the event list with the entries of the form "name,Android token,iOS token", unless there are no entries.</summary>
    public void UpdateAttributionEvents(IReadOnlyList<string?>? events)
    {
        // Null and empty lists both leave the packaged events in place.
        if (events is not { Count: > 0 })
        {
            return;
        }

        // The list is replaced, not merged. "buy,a1,i1" gives the event buy with tokens a1 and i1,
        // "buy,a1" is dropped for having two parts, and in "buy,a1,i1,x" the fourth part is
        // ignored. Parts are not trimmed, so spaces around a comma stay in the value. If no entry
        // has three parts, the list ends up empty.
        AnalyticsSetting.attributionEventList =
        [
            .. events
                .Select(entry => entry?.Split(',') ?? [])
                .Where(parts => parts.Length >= 3)
                .Select(parts => new AttributionEvent(parts[0], parts[1], parts[2])),
        ];
    }

    /// <summary>Takes over every text that isn't empty.</summary>
    public void UpdateAppSettings(
        string? bundleId,
        string? socialAppId,
        string? supportEmail,
        string? privacyUrl,
        string? termsUrl,
        string? androidStoreUrl,
        string? iosStoreUrl,
        bool usingUUID,
        string? cdnHost)
    {
        QVMSetting.bundleId = bundleId.OrElse(QVMSetting.bundleId);
        QVMSetting.socialAppId = socialAppId.OrElse(QVMSetting.socialAppId);
        QVMSetting.cdnHost = cdnHost.OrElse(QVMSetting.cdnHost);
        // A bool has no empty value to stand for "not given", so this one is overwritten on every
        // call, unlike the texts around it.
        QVMSetting.usingUUID = usingUUID;
        SupportEmail = supportEmail.OrElse(SupportEmail);
        PriacyUrl = privacyUrl.OrElse(PriacyUrl);
        TermsUrl = termsUrl.OrElse(TermsUrl);
        AndroidStoreUrl = androidStoreUrl.OrElse(AndroidStoreUrl);
        IOSStoreUrl = iosStoreUrl.OrElse(IOSStoreUrl);
    }

    private sealed class State
    {
        /// <summary>
        /// Loaded by the initialiser when State is created, not on each read of Instance; reading
        /// it anew would lose what the Update methods had changed.
        /// </summary>
        public OrvexSettings? Settings { get; } =
            JsonParser.ToObject(Resources.LoadText(ResourceName), ConfigurationJson.Default.OrvexSettings);
    }
}
