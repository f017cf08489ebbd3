using System.Diagnostics.CodeAnalysis;

namespace Orvex.Sdk.Configuration;

/// <summary>The options with which a game starts the SDK.</summary>
public sealed class OrvexSDKInitConfig
{
    private const string Rule = "------- Custom InitConfig -------";

    /// <summary>The game runs its own consent flow and starts the ads itself.</summary>
    public bool UseCustomConsent { get; set; }

    public bool AutoLoadWhenAdsReady { get; set; } = true;

    public bool IAPEnabled { get; set; } = true;

    /// <summary>Ask for the notification permission after consent, and fetch the push token unasked.</summary>
    public bool AutoNotificationPermission { get; set; } = true;

    /// <summary>A won level also raises the b_level and b_play counters.</summary>
    public bool AutoRecordFinishedLevels { get; set; }

    /// <summary>The remote key of the services configuration, when it isn't the usual one.</summary>
    public string CustomServiceKey { get; set; } = "";

    /// <summary>The colour behind the banner, as hex RGBA.</summary>
    public string BannerBackgroundColor { get; set; } = "#00000040";

    public bool IsBuyNoAds { get; set; }

    public bool DebugMode { get; set; }

    public bool EnableDebugLogEvent { get; set; }

    [AllowNull]
    public IReadOnlyDictionary<string, object> DefaultRemoteData { get; set => field = value ?? field; } = new Dictionary<string, object>();

    public Action<string>? OnAttributionDeeplinkCallback { get; set; }

    /// <summary>The Android store's key material for checking purchases.</summary>
    public byte[]? StoreKeys { get; set; }

    /// <summary>The second store's certificates for checking purchases.</summary>
    public byte[]? AppleRootCerts { get; set; }

    public static OrvexSDKInitConfigBuilder Builder() => new();

    public override string ToString()
    {
        (string Name, object Value)[] options =
        [
            (nameof(UseCustomConsent), UseCustomConsent),
            (nameof(AutoLoadWhenAdsReady), AutoLoadWhenAdsReady),
            (nameof(IAPEnabled), IAPEnabled),
            (nameof(AutoNotificationPermission), AutoNotificationPermission),
            (nameof(AutoRecordFinishedLevels), AutoRecordFinishedLevels),
            (nameof(CustomServiceKey), CustomServiceKey),
            (nameof(BannerBackgroundColor), BannerBackgroundColor),
            (nameof(IsBuyNoAds), IsBuyNoAds),
            (nameof(DebugMode), DebugMode),
            (nameof(EnableDebugLogEvent), EnableDebugLogEvent),
            ("DefaultRemote", $"Count: {DefaultRemoteData.Count}"),
        ];
        return string.Join('\n', [Rule, .. options.Select(option => $"\t  {option.Name}: {option.Value}"), Rule]);
    }
}
