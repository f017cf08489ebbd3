using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Identity;

/// <summary>The player's identity values, kept in the preference store. Setting one to an empty text leaves it as it is.</summary>
public static partial class QVMConfig
{
    /// <summary>How long a cloud sign-in token lasts, in seconds.</summary>
    public const int FIREBASE_TOKEN_VALID_TIME = 3600;

    public static string QVM_X_APP_ID => Settings.appID;

    /// <summary>How long an access token lasts, in seconds.</summary>
    public static int TOKEN_VALID_TIME => Settings.tokenValidTime;

    public static string QVM_DEVICE_ID
    {
        get => Shared.DeviceId.Value.OrElse(DeviceIdentity.Id);
        set => Shared.DeviceId.Value = value;
    }

    /// <summary>The user id on the maker's server; empty until the first login.</summary>
    public static string QVM_UID
    {
        get => Shared.Uid.Value;
        set => Shared.Uid.Value = value;
    }

    public static long QVM_UID_INT
    {
        get => long.TryParse(Shared.UidInt.Value, out var number) ? number : 0;
        set => Shared.UidInt.Value = value.ToString();
    }

    public static string QVM_UUID
    {
        get
        {
            if (Shared.Uuid.Value.Length == 0 && QVM_UID.Length > 0)
            {
                Shared.Uuid.Value = IDHelper.GenUUID(QVM_UID);
            }

            return Shared.Uuid.Value;
        }
        set => Shared.Uuid.Value = value;
    }

    /// <summary>Whether this launch's login created the user.</summary>
    public static bool QVM_NEW_USER
    {
        get => Shared.IsNewUser;
        set => Shared.IsNewUser = value;
    }

    public static string USER_CREATED_TIMESTAMP
    {
        get => Shared.CreatedTime.Value;
        set => Shared.CreatedTime.Value = value;
    }

    /// <summary>The access token of the maker's server. Never log or show it unmasked.</summary>
    public static string QVM_AUTH_TOKEN
    {
        get => Shared.AuthToken.Value;
        set => Shared.AuthToken.Value = value;
    }

    /// <summary>When the access token was issued, in Unix seconds.</summary>
    public static int QVM_AUTH_TOKEN_TIME
    {
        get => Prefs.GetInt(nameof(QVM_AUTH_TOKEN_TIME));
        set => Prefs.SetInt(nameof(QVM_AUTH_TOKEN_TIME), value);
    }

    /// <summary>The token that signs in to the cloud platform. Never log or show it unmasked.</summary>
    public static string FIREBASE_AUTH_TOKEN
    {
        get => Shared.CloudToken.Value;
        set => Shared.CloudToken.Value = value;
    }

    /// <summary>When the cloud sign-in token was issued, in Unix seconds.</summary>
    public static int QVM_FIREBASE_TOKEN_TIME
    {
        get => Prefs.GetInt(nameof(QVM_FIREBASE_TOKEN_TIME));
        set => Prefs.SetInt(nameof(QVM_FIREBASE_TOKEN_TIME), value);
    }

    /// <summary>The address for push messages. Never log or show it unmasked.</summary>
    public static string FIREBASE_PUSH_TOKEN
    {
        get => Shared.PushToken.Value;
        set => Shared.PushToken.Value = value;
    }

    /// <summary>The cloud analytics' instance id.</summary>
    public static string FIREBASE_ID
    {
        get => Shared.CloudId.Value;
        set => Shared.CloudId.Value = value;
    }

    /// <summary>The attribution SDK's device id.</summary>
    public static string ADJUST_DEVICE_ID
    {
        get => Shared.AttributionId.Value.OrElse(OrvexSDK.NotSet);
        set => Shared.AttributionId.Value = value;
    }

    /// <summary>The advertising id.</summary>
    public static string GOOGLE_ADID
    {
        get => Shared.AdvertisingId.Value;
        set => Shared.AdvertisingId.Value = value;
    }

    public static bool IS_UPLOAD_DEVICE_SUCCESS
    {
        get => Prefs.GetInt(nameof(IS_UPLOAD_DEVICE_SUCCESS)) == 1;
        set => Prefs.SetInt(nameof(IS_UPLOAD_DEVICE_SUCCESS), value ? 1 : 0);
    }

    /// <summary>When this was first read, in Unix milliseconds.</summary>
    public static string FIRST_OPEN_TIME =>
        Shared.FirstOpenTime.Value is { Length: > 0 } saved ? saved : Shared.FirstOpenTime.Value = $"{TimeUtil.GetCurrentTimeStamp()}";

    private static QVMSetting Settings => OrvexSettings.Instance?.QVMSetting ?? new QVMSetting();

    private static State Shared => Runtime.Current.Singleton<State>();

    private sealed partial class State
    {
        public StoredText DeviceId { get; } = new("SavedDeviceId");

        public StoredText Uid { get; } = new("QVM_UID");

        public StoredText UidInt { get; } = new("QVM_UID_INT");

        public StoredText Uuid { get; } = new("QVM_UUID");

        public StoredText CreatedTime { get; } = new("USER_CREATED_TIMESTAMP", oldKey: "QVM_CREATED_TIMESTAMP");

        public StoredText AuthToken { get; } = new("QVM_AUTH_TOKEN", oldKey: "QVM_TOKEN", isSecret: true);

        public StoredText CloudToken { get; } = new("FIREBASE_AUTH_TOKEN", oldKey: "QVM_FIREBASE_TOKEN", isSecret: true);

        public StoredText PushToken { get; } = new("FIREBASE_PUSH_TOKEN", oldKey: "QVM_PUSH_TOKEN");

        public StoredText CloudId { get; } = new("FIREBASE_ID");

        public StoredText AttributionId { get; } = new("ADJUST_DEVICE_ID");

        public StoredText AdvertisingId { get; } = new("GOOGLE_ADID");

        public StoredText FirstOpenTime { get; } = new("FIRST_OPEN_TIME");

        public bool IsNewUser { get; set; }
    }
}
