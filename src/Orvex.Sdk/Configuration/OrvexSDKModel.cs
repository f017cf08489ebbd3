using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Configuration;

/// <summary>What the SDK remembers about the player: user id, progress counters, remove-ads and purchases.</summary>
public sealed class OrvexSDKModel : Singleton<OrvexSDKModel>
{
    internal const string SaveKey = "com.orvex.sdk.model.save";

    private readonly OrvexSDKSerializedModel _record =
        JsonParser.ToObject(Prefs.GetString(SaveKey), ConfigurationJson.Default.OrvexSDKSerializedModel) ?? new();

    /// <summary>The highest level reached. It never goes down.</summary>
    public int BLevel
    {
        get => _record.BLevel;
        set
        {
            if (value < _record.BLevel)
            {
                Log.Warning($"[SDK] :: Set b_level [{value}] should not be less than original value [{_record.BLevel}]");
                return;
            }

            _record.BLevel = value;
            Save();
        }
    }

    /// <summary>The number of levels played.</summary>
    public int BPlay
    {
        get => _record.BPlay;
        set
        {
            _record.BPlay = value;
            Save();
        }
    }

    public string UserId
    {
        get => _record.Uid ?? "";
        set
        {
            _record.Uid = value;
            Save();
        }
    }

    public bool IsNoAds
    {
        get => _record.NoAds;
        set
        {
            _record.NoAds = value;
            Save();
        }
    }

    public bool IsIapUser => _record.Purchased.Count > 0;

    /// <summary>Records a purchase, unless its receipt is already known.</summary>
    public void AddReceipt(string receipt, string productName, string productId, bool restored)
    {
        if (!_record.Purchased.Exists(product => product?.Receipt == receipt))
        {
            _record.Purchased.Add(new PurchasedProduct(productName, productId, receipt, restored));
            Save();
        }
    }

    /// <summary>Writes the record. The preference store takes it to disk at the end of the frame, and at once on pause and quit.</summary>
    public void Save() => Prefs.SetString(SaveKey, JsonParser.ToJson(_record, ConfigurationJson.Default.OrvexSDKSerializedModel));

    /// <summary>Deletes the stored record. The values in memory stay.</summary>
    public void ClearData() => Prefs.Delete(SaveKey);
}
