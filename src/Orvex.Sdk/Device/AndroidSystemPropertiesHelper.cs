using Orvex.Platform;
using Orvex.Platform.Services.Native;

namespace Orvex.Sdk.Device;

/// <summary>Reads Android's system properties. One that can't be read is empty.</summary>
public static class AndroidSystemPropertiesHelper
{
    public static string Get(string key) => GetPropValue(key);

    public static string GetPropValue(string key)
    {
        try
        {
            return Outside.Native?.Call(NativeClasses.SystemProperties, "get", key) as string ?? "";
        }
        catch (Exception exception)
        {
            Log.Error($"[SDK] --- System property {key} can't be read: {exception.Message}");
            return "";
        }
    }
}
