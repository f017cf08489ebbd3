/*
 * Takes a text of purpose digits, tells from its form whether the player is in the EEA, and works
 * out four signals by a map rule. Inside the EEA both partners are told on every call; outside it,
 * attribution alone is told, and just when the stored result changes. DmaResult lives in the
 * preferences, so the comparison with the last result also holds across restarts.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Platform.Storage;
using Orvex.Sdk.Tracking;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Consent;

/// <summary>Turns the purposes that the player agreed to into the four consent signals, and tells analytics and attribution.</summary>
public static class GoogleDMAHelper
{
    /// <summary>One entry per signal: the purposes it needs, joined by "&amp;", or 0 for none.</summary>
    public const string DefaultMapRules = "1,0,3&4,1&7";

    private const string OutsideEea = "not_eea";
    private const int PurposeCount = 11;

    /// <summary>The result reported last: four digits, "not_eea", or empty.</summary>
    public static string DmaResult
    {
        get => Prefs.GetString(nameof(DmaResult));
        private set => Prefs.SetString(nameof(DmaResult), value);
    }

    /// <summary>The region is told from <paramref name="purposes"/> alone; <paramref name="enableCountryCheck"/> has no effect.</summary>
    public static void SetDMAStatus(string purposes, string mapRule = "", bool enableCountryCheck = false)
    {
        if (!IsUserInEEACountry(purposes))
        {
            ReportOutsideEea(purposes);
            return;
        }

        // Padded or cut to exactly 11 digits, so that looking up purposes 1 to 11 stays in range:
        // "101" becomes "10100000000".
        var normalised = purposes.PadRight(PurposeCount, '0')[..PurposeCount];
        var signals = ApplyPurposesRules(normalised, mapRule);
        Log.Info($"{OrvexConsent.Tag} --- GoogleDMAHelper::SetDMAStatus - status:{normalised}  result: {signals}  rule: {mapRule}");
        ApplyGoogleMapRule(signals);
        ReportAttributionDMAValue(eea: true, signals.AdPersonalization, signals.AdUserData);
        ReportResult(normalised, signals.ToString());
    }

    /// <summary>
    /// An empty text, or one with any character other than 0 and 1, counts as outside the EEA;
    /// "0000" counts as inside, with nothing agreed to.
    /// </summary>
    private static bool IsUserInEEACountry(string purposes) => purposes.Length > 0 && !purposes.AsSpan().ContainsAnyExcept('0', '1');

    /// <summary>
    /// With the default rule "1,0,3&amp;4,1&amp;7" and the purposes "10110000000", entry 1 is
    /// agreed, 0 needs nothing, 3 and 4 are both agreed, and 1&amp;7 fails on 7, so the signals
    /// read "1110".
    /// </summary>
    private static DmaSignals ApplyPurposesRules(string purposes, string rule)
    {
        var entries = rule.OrElse(DefaultMapRules).Replace(" ", "").Split(',');
        // A rule without exactly four entries denies all four signals, as there is no telling
        // which entry belongs to which signal.
        return entries.Length == 4 ? new(Grants(entries[0]), Grants(entries[1]), Grants(entries[2]), Grants(entries[3])) : default;

        // An empty entry grants just as "0" does. The 0 has this meaning only when it stands
        // alone: in "1&0" it is looked up as a purpose, is out of range, and the entry is refused.
        bool Grants(string entry) => entry is "" or "0" || entry.Split('&').All(IsAgreed);

        bool IsAgreed(string purpose) =>
            int.TryParse(purpose, out var number) && number is >= 1 and <= PurposeCount && purposes[number - 1] == '1';
    }

    // Both partners are outside SDKs: one that throws is logged, and the consent answer goes on to the ads and notifications.
    private static void ApplyGoogleMapRule(DmaSignals signals)
    {
        Log.Guard(() => Outside.CloudAnalytics?.SetConsent(new Dictionary<ConsentType, ConsentStatus>
        {
            [ConsentType.AdStorage] = Status(signals.AdStorage),
            [ConsentType.AnalyticsStorage] = Status(signals.AnalyticsStorage),
            [ConsentType.AdPersonalization] = Status(signals.AdPersonalization),
            [ConsentType.AdUserData] = Status(signals.AdUserData),
        }));

        static ConsentStatus Status(bool granted) => granted ? ConsentStatus.Granted : ConsentStatus.Denied;
    }

    private static void ReportOutsideEea(string purposes)
    {
        Log.Info($"{OrvexConsent.Tag} --- GoogleDMAHelper:: User is not at EEA countries, purposes:{purposes}");
        // Compared before it is stored, so repeated answers from outside the EEA send one report.
        // A change from four digits to this value reports again.
        if (DmaResult != OutsideEea)
        {
            DmaResult = OutsideEea;
            ReportAttributionDMAValue(eea: false, adPersonalization: true, adUserData: true);
        }
    }

    private static void ReportAttributionDMAValue(bool eea, bool adPersonalization, bool adUserData) =>
        Log.Guard(() => Outside.Attribution?.TrackPartnerSharing("google_dma", new Dictionary<string, string>
        {
            ["eea"] = DmaSignals.Digit(eea),
            ["ad_personalization"] = DmaSignals.Digit(adPersonalization),
            ["ad_user_data"] = DmaSignals.Digit(adUserData),
        }));

    private static void ReportResult(string purposes, string result)
    {
        // Limits the event to changes of the four digits: if the purposes differ but give the same
        // signals, nothing is tracked.
        if (DmaResult != result)
        {
            DmaResult = result;
            Analytics.Track("dma_gg", new EventData { ["purpose"] = purposes, ["result"] = result }, EventSetting.AllButAttribution);
        }
    }
}
