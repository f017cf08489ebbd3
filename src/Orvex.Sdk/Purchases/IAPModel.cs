/*
 * Holds the buyer's record as one JSON string in the preferences; its own changes pass through
 * Save, which sets both members and writes them out together.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Orvex.Platform.Storage;
using Orvex.Sdk.Configuration;

namespace Orvex.Sdk.Purchases;

/// <summary>What the purchase service remembers between launches. Every change is saved.</summary>
internal sealed class IAPModel
{
    private const string Key = "IAPModel";

    /// <summary>
    /// The setter isn't public, so without JsonInclude deserializing would leave the default.
    /// </summary>
    [JsonInclude]
    public bool isIapUser { get; internal set; }

    [JsonInclude]
    public int buyCount { get; internal set; }

    public static IAPModel Load() => JsonParser.ToObject(Prefs.GetString(Key), PurchasesJson.Default.IAPModel) ?? new IAPModel();

    public void CountPurchase() => Save(paying: true, buyCount + 1);

    /// <summary>
    /// Leaves buyCount alone, so marking the player doesn't by itself use up first_iap.
    /// </summary>
    public void MarkPayingUser() => Save(paying: true, buyCount);

    public void ClearData() => Save(paying: false, purchases: 0);

    private void Save(bool paying, int purchases)
    {
        isIapUser = paying;
        buyCount = purchases;
        Prefs.SetString(Key, JsonSerializer.Serialize(this, PurchasesJson.Default.IAPModel));
    }
}
