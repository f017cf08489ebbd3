/*
 * Defines the device queries on the native bridge and answers them from the settings, the runtime
 * and LocalIds. The settings are read when a member is called, not when it is defined. One API
 * level feeds SDK_INT, the device library and the description, so the three agree.
 */
using Orvex.LocalServices.Device;
using Orvex.Platform;
using Orvex.Platform.Services.Native;

namespace Orvex.LocalServices.Native;

/// <summary>Answers what a phone would be asked about itself: API level, system properties, Android id and device description.</summary>
internal static class LocalDevice
{
    private static string SystemName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static void DefineOn(LocalNativeBridge bridge, StandInSettings settings)
    {
        bridge.Define(NativeClasses.BuildVersion, "SDK_INT", _ => settings.ApiLevel);
        bridge.Define(NativeClasses.SystemProperties, "get", key => settings.SystemProperties.GetValueOrDefault($"{key[0]}", ""));
        // The key is part of what is hashed, so each setting asked for has its own id.
        bridge.Define(NativeClasses.SecureSettings, "getString", key => LocalIds.For($"{key[0]}"));
        bridge.Define(NativeClasses.DeviceLibrary, "getSystemVersionSdkInt", _ => settings.ApiLevel);
        bridge.Define(NativeClasses.DeviceLibrary, "getDeviceInfo", _ => Describe(settings.ApiLevel));
        // Uses Define because the caller gets true back; DefineAction would return null.
        bridge.Define(NativeClasses.DeviceLibrary, "showToast", arguments =>
        {
            NativeToast.Show($"{arguments[0]}");
            return true;
        });
    }

    /// <summary>Brand, language, model, API level, time zone, locale and country.</summary>
    private static string Describe(int apiLevel)
    {
        var language = Runtime.Current.Options.Language;
        // The fields carry no names, so a reader can tell them apart only by their order.
        return string.Join('$', "Desktop", language, SystemName, apiLevel, Clock.Zone.Id, $"{language}_{App.Region}", App.Region);
    }
}
