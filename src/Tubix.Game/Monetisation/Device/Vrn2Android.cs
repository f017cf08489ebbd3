/*
 * Connects the game to a native device class through the platform's bridge. OnCreate looks for the
 * class and stores the bridge in a shared State, from which the static methods read it, so callers
 * need no reference to the component.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Native;
using Orvex.Sdk.Device;

namespace Tubix.Game.Monetisation.Device;

/// <summary>The app's native device library: it describes the device to the SDK, and shows the system's own toasts.</summary>
internal sealed class Vrn2Android : Component
{
    private static State Current => Runtime.Current.Singleton<State>();

    /// <summary>Does nothing until the component exists.</summary>
    public static void ShowToast(string content) => Current.Bridge?.Call(NativeClasses.DeviceLibrary, "showToast", content);

    public static void GetDeviceInfo()
    {
        try
        {
            // Only a non-empty string passes: a missing bridge, a null reply or another type
            // leaves the stored device details as they were.
            if (Current.Bridge?.Call(NativeClasses.DeviceLibrary, "getDeviceInfo") is string { Length: > 0 } reply)
            {
                DeviceUtil.StoreDeviceInfo(reply);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"The device library can't describe the device: {exception.Message}");
        }
    }

    protected override void OnCreate()
    {
        var bridge = Runtime.Current.Services.Get<INativeBridge>();
        if (bridge.HasClass(NativeClasses.DeviceLibrary))
        {
            // The bridge must be stored before GetDeviceInfo, which reads it from the State.
            // Without the class it stays null and both calls do nothing.
            Current.Bridge = bridge;
            GetDeviceInfo();
        }
    }

    private sealed class State
    {
        public INativeBridge? Bridge { get; set; }
    }
}
