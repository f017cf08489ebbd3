using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Services.Native;
using Orvex.Platform.Storage;
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Purchases;
using Orvex.Sdk.Tracking;

namespace Orvex.Sdk;

/// <summary>
/// The one entry point of the service framework: a static facade for ads, purchases, analytics, remote values and identity, and
/// the component that carries the SDK's frame loop and hears the application pause and quit. It answers through <see cref="Callbacks"/>.
/// </summary>
public sealed partial class OrvexSDK : Component
{
    public const string Version = "1.1.6";
    public const string Tag = "[Orvex]";

    /// <summary>What analytics and the maker's server are told in place of a value that isn't known.</summary>
    public const string NotSet = "not_set";

    public static OrvexSDK Instance => Shared.Instance ??= Stage.Current.Spawn<OrvexSDK>();

    public static OrvexSDKInitConfig InitConfig => Shared.InitConfig;

    public static bool IsDebugMode => InitConfig.DebugMode;

    /// <summary>True once <see cref="Init(OrvexSDKInitConfig, Action{bool})"/> has run. Events can be logged from then on.</summary>
    public static bool IsInitialSuccess => Shared.IsInitialSuccess;

    /// <summary>Whether the cloud platform passed its dependency check. The other services start even if it didn't.</summary>
    public static bool IsCloudReady => Shared.IsCloudReady;

    public static bool IsServiceReady => Shared.IsServiceReady;

    private static State Shared => Runtime.Current.Singleton<State>();

    /// <summary>Forgets everything: the SDK's own records and every other preference with them.</summary>
    public static void ClearData()
    {
        OrvexSDKModel.Instance.ClearData();
        OrvexIAP.Instance.ClearData();
        Prefs.DeleteAll();
    }

    /// <summary>The platform's API level, or 0 when it can't be read.</summary>
    public static int GetAndroidSystemVersion()
    {
        try
        {
            var level = Outside.Native?.GetField(NativeClasses.BuildVersion, "SDK_INT") as int? ?? 0;
            Log.Warning($"[SDK] --- Android SDK Version:{level}");
            return level;
        }
        catch (Exception exception)
        {
            LogE(exception.Message);
            return 0;
        }
    }

    public static void LogI(string message) => Log.Info($"{Tag} {message}");

    public static void LogW(string message) => Log.Warning($"{Tag} {message}");

    public static void LogE(string message) => Log.Error($"{Tag} {message}");

    public static void LogEx(string message) => Log.Exception(new ReportedException($"{Tag} {message}"));

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            OrvexSDKModel.Instance.Save();
        }

        Callbacks.App.RaiseAppPaused(paused);
    }

    protected override void OnAppFocus(bool focused) => OnAppPause(!focused);

    protected override void OnAppQuit()
    {
        OrvexSDKModel.Instance.Save();
        Callbacks.App.RaiseAppQuit();
    }

    private sealed partial class State
    {
        public OrvexSDK? Instance { get; set; }

        public OrvexSDKInitConfig InitConfig { get; set; } = new();

        public bool IsInitialSuccess { get; set; }

        public bool IsCloudReady { get; set; }

        public bool IsServiceReady { get; set; }
    }
}
