/*
 * Builds the testers' panel on first use, fills it with the SDK's rows and opens its pages. The
 * Debugger property returns the panel kept in State or calls CreateDebugger; the Show methods
 * touch it only when IsServiceReady is true, while AddOption does so at any time.
 * RunAndroidDebugCommands opens the ad page when a system property equals the app's bundle id.
 */
using System.Diagnostics.CodeAnalysis;
using Orvex.Platform;
using Orvex.Sdk.Debugging;
using Orvex.Sdk.Device;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    /// <summary>The system property that, set to the bundle id, opens the ad status page at start-up.</summary>
    public const string K_CMD_NAME_DEBUGGER = "orvexsdk.vrn.dbg";

    /// <summary>A system property reserved for testers' tools. It has no effect.</summary>
    public const string K_CMD_NAME_WATERMARK = "orvexsdk.vrn.wm";

    /// <inheritdoc cref="K_CMD_NAME_WATERMARK"/>
    public const string K_CMD_NAME_CONSOLE = "orvexsdk.vrn.con";

    /// <summary>
    /// Shown in a row whose value is missing.
    /// </summary>
    private const string Unset = "NULL";

    /// <summary>The testers' panel, which gets the SDK's own rows on first use.</summary>
    public static OrvexDebugger Debugger => Shared.Debugger ?? CreateDebugger();

    /// <summary>Opens the panel's first page; false until the services are ready.</summary>
    public static bool ShowDebugger() => ShowDebuggerWithData(out _);

    public static bool ShowDebuggerWithData([NotNullWhen(true)] out OrvexDebugger? panel)
    {
        // Debugger is read only when the services are ready, because reading it would create the
        // panel.
        panel = IsServiceReady ? Debugger : null;
        panel?.ShowPage();
        return panel is not null;
    }

    /// <summary>Opens the panel's ad status page; false until the services are ready.</summary>
    public static bool ShowAdStatus()
    {
        if (IsServiceReady)
        {
            Debugger.ShowAdStatus();
        }

        return IsServiceReady;
    }

    /// <summary>
    /// Going through Debugger creates the panel if needed, so the SDK's own rows are added before
    /// the game's first one.
    /// </summary>
    public static OptionLayout AddOption(string path, string content = "", Action? clickHandler = null) =>
        Debugger.AddOption(path, content, clickHandler);

    private static void RunAndroidDebugCommands()
    {
        LogI("#5.1 --- Android StartAndroidDebug Cmd lines---");
        // Ruled out first, since an empty property would equal an empty id and open the page.
        if (AppBundleId.Length == 0)
        {
            LogE("--- App Bundle Id is empty, please set it first. ---");
        }
        else if (AndroidSystemPropertiesHelper.Get(K_CMD_NAME_DEBUGGER) == AppBundleId)
        {
            ShowAdStatus();
        }
    }

    private static OrvexDebugger CreateDebugger()
    {
        // Must be stored before any row is added: AddOption reads Debugger, which would call
        // CreateDebugger again without end while the stored panel is null.
        var panel = Shared.Debugger = OrvexDebugger.Instance;
        AddInfoRows();
        AddAdRows();
        panel.OnClosed += OnDebuggerClosed;
        Callbacks.SDK.RaiseDebuggerDisplayed(true);
        return panel;
    }

    private static void AddInfoRows()
    {
        AddOption("Info/Orvex SDK", Version);
        AddOption("Info/Vrn Version", typeof(Runtime).Assembly.GetName().Version?.ToString(3) ?? Unset);
        AddOption("Info/Name", Settings?.ProductName ?? "");
        AddOption("Info/Bundle Id", Settings?.GameIdentifier ?? "");
        AddOption("Info/Version", BuildInfo.raw.Length > 0 ? $"{AppVersion}  ({AppVersionCode})" : $"{App.Version} (unknown)");
        AddIdRow("Info/Uid", UID);
        AddIdRow("Info/Device ID", DeviceId);
        // Both tokens are shown masked and, unlike the ids, get no copy button.
        AddOption("Info/Push Token", OrvexSDKUtils.Mask(PushToken).OrElse(Unset));
        AddOption("Info/Auth Token", OrvexSDKUtils.Mask(AuthToken).OrElse(Unset));
        AddIdRow("Info/Cloud ID", CloudId);
        AddIdRow("Info/Attribution ID", AttributionId);
        AddIdRow("Info/IDFA", IDFA);
        AddIdRow("Info/GSADID", GSADID);
        AddOption("Info/Debug Mode", IsDebugMode ? "true" : "false");
        AddOption("Info/Screen size", $"{Screen.Width} x {Screen.Height}");

        static void AddIdRow(string path, string id) => AddOption(path, id.OrElse(Unset)).AddCopyButton();
    }

    private static void AddAdRows()
    {
        AddOption("Ads/Show Ads Debug Panel", "", ShowMediationDebugPanel);
        // The ids come from the settings; without settings the row stays, with empty content.
        AddOption("Ads/Banner Id", Settings?.ADSetting.GetBannerID() ?? "");
        AddOption("Ads/Interstitial Id", Settings?.ADSetting.GetInterstitialID() ?? "");
        AddOption("Ads/Rewarded Id", Settings?.ADSetting.GetRewardedVideoID() ?? "");
    }

    private static void OnDebuggerClosed()
    {
        Debugger.OnClosed -= OnDebuggerClosed;
        Callbacks.SDK.RaiseDebuggerDisplayed(false);
    }

    private sealed partial class State
    {
        public OrvexDebugger? Debugger { get; set; }
    }
}
