using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Native;
using Orvex.Sdk.Identity;

namespace Tubix.Game.Monetisation.Device;

/// <summary>The app's native device library: it describes the device to the SDK, and shows the system's own toasts.</summary>
internal sealed class Vrn2Android : Component
{
    private static State Current => Runtime.Current.Singleton<State>();

    /// <summary>Does nothing until the component exists.</summary>
    public static void ShowToast(string content) => Current.Library?.Call(NativeClasses.DeviceLibrary, "showToast", content);

    public static void GetDeviceInfo()
    {
        if (Current.Library?.Call(NativeClasses.DeviceLibrary, "getDeviceInfo") is not string { Length: > 0 } reply)
        {
            return;
        }

        // One entry for each field of the reply, in its order. A short reply fills as many as it has.
        Action<string>?[] stores =
        [
            brand => QVMConfig.QVM_BRAND = brand,
            language => QVMConfig.QVM_LANGUAGE = language,
            model => QVMConfig.QVM_MODEL = model,
            null,
            timeZone => QVMConfig.QVM_TIMEZONE = timeZone,
            locale => QVMConfig.QVM_LOCALE = locale,
            country => QVMConfig.QVM_COUNTRY_CODE = country,
        ];
        foreach (var (store, value) in stores.Zip(reply.Split('$')))
        {
            store?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        var bridge = Runtime.Current.Services.Get<INativeBridge>();
        if (bridge.HasClass(NativeClasses.DeviceLibrary))
        {
            Current.Library = bridge;
            GetDeviceInfo();
        }
    }

    private sealed class State
    {
        public INativeBridge? Library { get; set; }
    }
}
