using Orvex.Platform;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>The body of the device upload: a snapshot of the identity values.</summary>
internal sealed class DeviceData
{
    private const string PUSH_TYPE_FCM = "FCM";

    public bool pushNotificationEnable { get; init; }

    public string deviceId { get; } = QVMConfig.QVM_DEVICE_ID;

    public string uid { get; } = QVMConfig.QVM_UID;

    public string androidId { get; } = DeviceIdentity.Id;

    public string appCountry { get; } = QVMConfig.GetCountryCode();

    public string deviceCountry { get; } = QVMConfig.GetCountryCode();

    public string language { get; } = QVMConfig.QVM_LANGUAGE;

    public string locale { get; } = QVMConfig.QVM_LOCALE;

    public string deviceToken { get; } = QVMConfig.FIREBASE_PUSH_TOKEN;

    public string deviceType { get; } = QVMConfig.GetDeviceType();

    public string pushType { get; } = PUSH_TYPE_FCM;

    public string appIdentifier { get; } = QVMConfig.QVM_APP_PACKAGE_NAME;

    public string appVersion { get; } = QVMConfig.QVM_APP_VERSION;

    public string brand { get; } = QVMConfig.QVM_BRAND;

    public string model { get; } = QVMConfig.QVM_MODEL;

    public string timezone { get; } = QVMConfig.QVM_TIMEZONE;

    public string firebaseAppInstanceId { get; } = QVMConfig.FIREBASE_ID;

    public string idfa { get; } = QVMConfig.IDFA;

    public string adid { get; } = QVMConfig.ADJUST_DEVICE_ID;

    public string gpsAdid { get; } = QVMConfig.GOOGLE_ADID;

    public string userUuid { get; } = QVMConfig.QVM_UUID;
}
