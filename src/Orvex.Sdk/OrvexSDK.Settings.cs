/*
 * Gives access to the app's links, version and stored play counters, and opens the pages that
 * belong to them. Links come from OrvexSettings and are read afresh on each access, so changes
 * made by ApplyServices show up at once. Missing settings yield empty text, which OpenSettingsPage
 * turns into a log entry instead of a page.
 */
using Orvex.Sdk.Configuration;
using Orvex.Sdk.Pages;
using Orvex.Sdk.Rating;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    public static string SupportEmail => Settings?.SupportEmail ?? "";

    public static string StoreUrl => Settings?.AndroidStoreUrl ?? "";

    public static string PrivacyUrl => Settings?.PriacyUrl ?? "";

    public static string TermsUrl => Settings?.TermsUrl ?? "";

    /// <summary>
    /// Taken from the services configuration itself and not from the settings, so it is empty until
    /// InitAllOrvexServices has stored one.
    /// </summary>
    public static string CdnHost => Shared.ServicesConfig?.CdnHost() ?? "";

    /// <summary>The bundle id of the services configuration; empty until that has been applied.</summary>
    public static string AppBundleId => Shared.AppBundleId;

    public static string AppVersion => BuildInfo.version;

    public static string AppVersionCode => BuildInfo.code;

    public static string AppVersionString => BuildInfo.ToString();

    /// <inheritdoc cref="OrvexSDKModel.BLevel"/>
    public static int BLevel
    {
        get => OrvexSDKModel.Instance.BLevel;
        set => OrvexSDKModel.Instance.BLevel = value;
    }

    /// <inheritdoc cref="OrvexSDKModel.BPlay"/>
    public static int BPlay
    {
        get => OrvexSDKModel.Instance.BPlay;
        set => OrvexSDKModel.Instance.BPlay = value;
    }

    /// <summary>
    /// Can be null, so each use has to allow for missing settings.
    /// </summary>
    private static OrvexSettings? Settings => OrvexSettings.Instance;

    /// <summary>
    /// Loaded on first use and then kept in Shared, so the three version properties share one load.
    /// </summary>
    private static OrvexAppVersion BuildInfo => Shared.BuildInfo ??= OrvexAppVersion.Load();

    public static void OpenURL(string url) => OrvexWebview.OpenPage(url, showToolbar: true, waitForPage: true, fade: true);

    /// <summary>
    /// The property's name goes along only for the log entry written when the address is empty.
    /// </summary>
    public static void OpenPrivacyPage() => OpenSettingsPage(PrivacyUrl, nameof(PrivacyUrl));

    public static void OpenTermsPage() => OpenSettingsPage(TermsUrl, nameof(TermsUrl));

    public static void ShowRating() => OrvexRating.Instance.ShowRating();

    public static void SetEmailFeedback(string email, string subject = "", string body = "") =>
        OrvexRating.Instance.SetEmailFeedback(email, subject, body);

    /// <summary>
    /// The address must not be null; the properties above ensure this by falling back to empty
    /// text.
    /// </summary>
    private static void OpenSettingsPage(string url, string setting)
    {
        if (url.Length > 0)
        {
            OpenURL(url);
        }
        else
        {
            LogE($"{setting} is null");
        }
    }

    private sealed partial class State
    {
        public OrvexAppVersion? BuildInfo { get; set; }
    }
}
