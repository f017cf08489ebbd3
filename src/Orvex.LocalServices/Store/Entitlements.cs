using Orvex.Platform;
using Orvex.Platform.Storage;

namespace Orvex.LocalServices.Store;

/// <summary>
/// The receipts of what the player owns for good, a line each. They are in a file of their own because they belong to the
/// store account: wiping the app's preferences must not take them.
/// </summary>
internal sealed class Entitlements
{
    private const char Separator = '\t';

    private readonly string _path = Path.Combine(App.DataFolder, "store-receipts.txt");
    private readonly Dictionary<string, string> _receipts = [];

    public Entitlements()
    {
        try
        {
            foreach (var line in File.Exists(_path) ? File.ReadAllLines(_path) : [])
            {
                if (line.Split(Separator) is [var productId, var receipt])
                {
                    _receipts[productId] = receipt;
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[TestStore] The receipts can't be read: {exception.Message}");
        }
    }

    public string ReceiptOf(string productId) => _receipts.GetValueOrDefault(productId, "");

    /// <summary>False if the receipt could not be stored, and so the product is not owned.</summary>
    public bool TryAdd(string productId, string receipt)
    {
        try
        {
            _receipts[productId] = receipt;
            AtomicFile.WriteText(_path, string.Concat(_receipts.Select(entry => $"{entry.Key}{Separator}{entry.Value}\n")));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[TestStore] The receipt can't be stored: {exception.Message}");
            _receipts.Remove(productId);
            return false;
        }
    }
}
