/*
 * Takes user properties and player ids from the game and passes them to the maker's channel and
 * the cloud channel through Shared.Properties. The setters narrow down to three helpers:
 * UnlessEmpty drops missing values, WhenInitialised refuses work before Init and catches failures,
 * and SetPredefined or SetIdentity picks the route. A value set before Init is not held for later:
 * it is dropped and reported as a failure. Only SetUserProperty also triggers the periodic
 * success-rate report.
 */
using Orvex.Platform;
using Orvex.Platform.Services;
using Orvex.Sdk.Tracking.Agent;
using Orvex.Sdk.Tracking.Channels;

namespace Orvex.Sdk.Tracking;

public static partial class Analytics
{
    private static readonly TimeSpan ReportSuccessInterval = TimeSpan.FromSeconds(120);

    /// <summary>
    /// The property is handed over before the rate report, so a failure in that report can't cost
    /// the property.
    /// </summary>
    public static void SetUserProperty(string key, string value) => WhenInitialised(() =>
    {
        Shared.Properties.SetProperty(key, value);
        ReportSuccessRateWhenDue();
        Log.Info($"{TAG} --- SetUserProperty -> propertyName:{key}, propertyValue:{value}");
    });

    public static void SetBLevel(int level) => SetPredefined(PropertyNames.BLevel, level);

    public static void SetBPlay(int played) => SetPredefined(PropertyNames.BPlay, played);

    public static void SetAnalyticsExperimentGroup(string group) => SetPredefined(PropertyNames.ExperimentGroup, group);

    public static void SetSignUpMethod(string method) => SetPredefined(PropertyNames.SignUpMethod, method);

    public static void SetFirstOpenTime(string time) => SetPredefined(PropertyNames.FirstOpenTime, time);

    public static void SetIsIapUser(bool isIapUser) => SetPredefined(PropertyNames.IsIapUser, isIapUser);

    public static void SetNetworkStatus(string status) => SetPredefined(PropertyNames.Network, status);

    public static void SetAttStatus(string? status) => UnlessEmpty(status, text => SetPredefined(PropertyNames.AttStatus, text));

    public static void SetNotiPerm(string? status) => UnlessEmpty(status, text => SetPredefined(PropertyNames.NotiPerm, text));

    public static void SetUserCreatedTime(string? time) => UnlessEmpty(time, text => SetPredefined(PropertyNames.UserCreatedTime, text));

    public static void SetUid(string? uid) => SetIdentity(PropertyNames.UserId, uid, (channel, text) => channel.SetUid(text));

    public static void SetDeviceId(string? id) => SetIdentity(PropertyNames.DeviceId, id, (channel, text) => channel.SetDeviceId(text));

    public static void SetAndroidId(string? id) => SetIdentity(PropertyNames.AndroidId, id, (channel, text) => channel.SetAndroidId(text));

    public static void SetAdvertisingId(string? id) =>
        SetIdentity(PropertyNames.AdvertisingId, id, (channel, text) => channel.SetAdvertisingId(text));

    public static void SetIDFV(string? id) => SetIdentity(PropertyNames.IDFV, id, (channel, text) => channel.SetIDFV(text));

    public static void SetIDFA(string? id) => SetIdentity(PropertyNames.IDFA, id, (channel, text) => channel.SetIDFA(text));

    /// <summary>
    /// Doesn't use SetIdentity, which would also send the id to the maker's channel as a property.
    /// </summary>
    public static void SetAttributionDeviceId(string? id) =>
        UnlessEmpty(id, text => WhenInitialised(() => Shared.Properties.SetAttributionDeviceId(text)));

    /// <summary>
    /// The conversion to text runs inside the guarded action, so if it fails the caller sees no
    /// exception.
    /// </summary>
    private static void SetPredefined(string key, object value) =>
        WhenInitialised(() => Shared.Properties.SetProperty(key, EventValues.ToText(value)));

    private static void SetIdentity(string key, string? id, Action<AbstractEventDriver, string> report) =>
        UnlessEmpty(id, text => WhenInitialised(() => Shared.Properties.SetIdentity(key, text, report)));

    /// <summary>
    /// Stands outside WhenInitialised, so an empty value is ignored silently even before Init.
    /// </summary>
    private static void UnlessEmpty(string? value, Action<string> use)
    {
        if (!string.IsNullOrEmpty(value))
        {
            use(value);
        }
    }

    private static void ReportSuccessRateWhenDue()
    {
        var now = Clock.LocalNow;
        // The gap must exceed 120 seconds: after a report at 12:00:00, a property set at 12:02:00
        // triggers nothing, but one at 12:02:01 does.
        if (now - Shared.LastReportRateDate > ReportSuccessInterval)
        {
            // Stamped before the call, so a report that throws is not tried again until the next
            // interval has passed.
            Shared.LastReportRateDate = now;
            OrvexAnalytics.Instance.ReportEventSuccessRate();
        }
    }
}
