/*
 * Names the properties for Analytics and the channels; the text, not the constant's name, is what
 * gets sent, so changing it renames the property for whoever receives it.
 */
namespace Orvex.Sdk.Tracking.Channels;

/// <summary>The keys of the user properties that the SDK itself reports.</summary>
internal static class PropertyNames
{
    /// <summary>
    /// The seven ids down to IDFA also key the held reports in AbstractEventDriver, so each text
    /// must be unique, or the second id would be ignored.
    /// </summary>
    public const string UserId = "user_id";
    public const string DeviceId = "device_id";
    public const string AttributionId = "adjust_id";
    public const string AdvertisingId = "ad_id";
    public const string AndroidId = "android_id";
    public const string IDFV = "idfv";
    public const string IDFA = "idfa";
    public const string BLevel = "b_level";
    public const string BPlay = "b_play";
    public const string ExperimentGroup = "orvex_analytics_exp";
    public const string SignUpMethod = "sign_up_method";
    public const string FirstOpenTime = "first_open_time";
    public const string IsIapUser = "is_iap_user";
    public const string Network = "network";
    public const string AttStatus = "att_status";
    public const string NotiPerm = "noti_perm";
    public const string UserCreatedTime = "user_created_timestamp";
}
