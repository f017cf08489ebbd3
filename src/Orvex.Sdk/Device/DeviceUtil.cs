using Orvex.Platform;
using Orvex.Platform.Services.Native;
using Orvex.Sdk.Identity;

namespace Orvex.Sdk.Device;

/// <summary>
/// The app's native device library: the device's description, and toasts. The library is opened by the first description read.
/// </summary>
public static class DeviceUtil
{
    private const string ToastRule = "--------- INFORMATION --------";

    public static bool IsGetDeviceInfoSuccess => Shared.IsGetDeviceInfoSuccess;

    private static State Shared => Runtime.Current.Singleton<State>();

    /// <summary>Fills the device values of <see cref="QVMConfig"/>, unless that has already succeeded.</summary>
    public static bool GetDeviceInfo()
    {
        if (IsGetDeviceInfoSuccess)
        {
            return true;
        }

        try
        {
            Shared.HasLibrary = Outside.Native?.HasClass(NativeClasses.DeviceLibrary) ?? false;
            var reply = Call("getDeviceInfo") as string;
            Log.Info($"GetDeviceInfo:{reply}");
            Shared.IsGetDeviceInfoSuccess = !string.IsNullOrEmpty(reply) && StoreDeviceInfo(reply);
        }
        catch (Exception exception)
        {
            Log.Error($"GetDeviceInfo failed: {exception.Message}");
        }

        return IsGetDeviceInfoSuccess;
    }

    /// <summary>Stores as many of the library's "$"-separated fields as there are, and returns whether all were there.</summary>
    public static bool StoreDeviceInfo(string reply)
    {
        Action<string>[] setters =
        [
            brand => QVMConfig.QVM_BRAND = brand,
            language => QVMConfig.QVM_LANGUAGE = language,
            model => QVMConfig.QVM_MODEL = model,
            _ => { },
            zone => QVMConfig.QVM_TIMEZONE = zone,
            locale => QVMConfig.QVM_LOCALE = locale,
            country => QVMConfig.QVM_COUNTRY_CODE = country,
        ];
        var fields = reply.Split('$');
        foreach (var (store, value) in setters.Zip(fields))
        {
            store(value);
        }

        if (fields.Length < setters.Length)
        {
            Log.Error($"GetDeviceInfo: {setters.Length} fields expected, {fields.Length} found");
        }

        return fields.Length >= setters.Length;
    }

    public static void ShowToast(string text)
    {
        if (Shared.HasLibrary)
        {
            Call("showToast", text);
            Log.Info($"{ToastRule}\n{text}\n{ToastRule}");
        }
    }

    public static int GetAndroidOSVersionInt() => Call("getSystemVersionSdkInt") as int? ?? 0;

    private static object? Call(string method, params object?[] arguments) =>
        Shared.HasLibrary ? Outside.Native?.Call(NativeClasses.DeviceLibrary, method, arguments) : null;

    private sealed class State
    {
        public bool HasLibrary { get; set; }

        public bool IsGetDeviceInfoSuccess { get; set; }
    }
}
