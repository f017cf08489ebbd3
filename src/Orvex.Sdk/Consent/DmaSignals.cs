namespace Orvex.Sdk.Consent;

/// <summary>The four consent signals of the Digital Markets Act, in the order of a map rule's entries.</summary>
internal readonly record struct DmaSignals(bool AdStorage, bool AnalyticsStorage, bool AdPersonalization, bool AdUserData)
{
    public static string Digit(bool granted) => granted ? "1" : "0";

    public override string ToString() => Digit(AdStorage) + Digit(AnalyticsStorage) + Digit(AdPersonalization) + Digit(AdUserData);
}
