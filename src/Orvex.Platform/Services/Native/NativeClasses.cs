/*
 * Gives callers of INativeBridge one spelling for each class name, since an unknown one throws;
 * the dollar sign sets off a nested Java class from the class around it.
 */
namespace Orvex.Platform.Services.Native;

/// <summary>The names under which <see cref="INativeBridge"/> knows the classes in use.</summary>
public static class NativeClasses
{
    public const string BuildVersion = "android.os.Build$VERSION";
    public const string SystemProperties = "android.os.SystemProperties";
    public const string SecureSettings = "android.provider.Settings$Secure";
    public const string Analytics = "com.orvex.vrn.analytics.Analytics";
    public const string Consent = "com.orvex.vrn.consent.Consent";
    public const string DeviceLibrary = "com.orvex.vrn2android.vrn2android";
}
