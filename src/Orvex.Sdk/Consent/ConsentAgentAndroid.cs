/*
 * Forwards consent requests to a native class by method name and logs exceptions instead of
 * passing them on. Init has to come first: it records whether the class exists, and while that
 * flag is false, Call skips the native side and returns null.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Native;

namespace Orvex.Sdk.Consent;

/// <summary>Drives the native consent class. Without that class it asks nothing, and no answer ever comes.</summary>
internal sealed class ConsentAgentAndroid : IConsentAgent
{
    private bool _initSuccess;

    public void Init(string objectName, string callbackName)
    {
        // Cleared before the lookup, so that a lookup that throws leaves the agent switched off.
        _initSuccess = false;
        try
        {
            _initSuccess = Outside.Native?.HasClass(NativeClasses.Consent) ?? false;
        }
        catch (Exception exception)
        {
            Log.Error($"{OrvexConsent.Tag} {exception.Message}");
        }

        Call("initSDK", objectName, callbackName);
    }

    public void RequestGDPR(string deviceId, int debugGeography) => Call("requestGDPR", deviceId, debugGeography);

    /// <summary>
    /// A skipped or failed call reads as empty, which GoogleDMAHelper takes as outside the EEA.
    /// </summary>
    public string GetPurposesValue() => Call("getDMAValue") as string ?? "";

    private object? Call(string method, params object?[] arguments)
    {
        try
        {
            return _initSuccess ? Outside.Native?.Call(NativeClasses.Consent, method, arguments) : null;
        }
        catch (Exception exception)
        {
            Log.Error($"{OrvexConsent.Tag} {exception.Message}");
            return null;
        }
    }
}
