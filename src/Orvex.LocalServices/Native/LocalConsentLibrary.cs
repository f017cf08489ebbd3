/*
 * Defines the native consent members on the bridge and sends the outcome back as a JSON message to
 * a node in the scene. The call to initSDK stores which node and method receive it, so it has to
 * come before requestGDPR.
 */
using System.Text.Json.Nodes;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Native;

namespace Orvex.LocalServices.Native;

/// <summary>Stands in for the native consent library. It shows no form: no consent is needed unless the settings give purposes.</summary>
internal sealed class LocalConsentLibrary(StandIns standIns)
{
    private const int NotAvailable = -100;
    private const int NotRequired = 1;
    private const int Obtained = 3;

    private (string Node, string Method) _receiver = ("", "");

    public void DefineOn(LocalNativeBridge bridge)
    {
        bridge.DefineAction(NativeClasses.Consent, "initSDK", names => _receiver = ($"{names[0]}", $"{names[1]}"));
        bridge.DefineAction(NativeClasses.Consent, "requestGDPR", _ => Request(standIns.Settings));
        bridge.Define(NativeClasses.Consent, "getDMAValue", _ => standIns.Settings.ConsentPurposes);
    }

    private static string Message(int status, string text) =>
        new JsonObject { ["action"] = "gdpr", ["data"] = new JsonObject { ["status"] = status, ["msg"] = text } }.ToJsonString();

    private void Request(StandInSettings settings)
    {
        // The first match wins, so Empty and Failing apply whatever the purposes are. Slow and
        // Silent get the same messages as Normal and differ only in timing.
        var message = settings switch
        {
            { Consent: ServiceBehaviour.Empty } => "{}",
            { Consent: ServiceBehaviour.Failing } => Message(NotAvailable, "The consent form is not available."),
            { ConsentPurposes: "" } => Message(NotRequired, "Consent is not required."),
            _ => Message(Obtained, "Consent was obtained."),
        };
        // The message is fixed at the request, but the receiver is read when the answer comes, so
        // an initSDK in between redirects it.
        standIns.Answer(settings.Consent, () => Stage.Current.Send(_receiver.Node, _receiver.Method, message));
    }
}
