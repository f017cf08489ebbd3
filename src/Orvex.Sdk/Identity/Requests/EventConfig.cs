namespace Orvex.Sdk.Identity.Requests;

/// <summary>The ids under which the other analytics services know this install.</summary>
internal sealed class EventConfig
{
    public string firebaseAppInstanceId { get; } = QVMConfig.FIREBASE_ID;

    public string idfa { get; } = QVMConfig.IDFA;

    public string adid { get; } = QVMConfig.ADJUST_DEVICE_ID;

    public string gpsAdid { get; } = QVMConfig.GOOGLE_ADID;
}
