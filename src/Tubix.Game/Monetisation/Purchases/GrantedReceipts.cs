using System.Security.Cryptography;
using System.Text;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Storage;

namespace Tubix.Game.Monetisation.Purchases;

/// <summary>Every store receipt whose goods the player has received. Receipts run to kilobytes, so only their digests are kept.</summary>
internal static class GrantedReceipts
{
    private const string Key = "GrantedReceipts";
    private const char Separator = ',';

    /// <summary>Records a receipt, or returns false if it is already known.</summary>
    public static bool TryAdd(string receipt)
    {
        var digests = StorageTool.GetString(Key).Split(Separator, StringSplitOptions.RemoveEmptyEntries).ToHashSet();

        // An older profile knows only its last receipt, in the player record.
        if (GData.Instance.ProductReceipt is { Length: > 0 } last)
        {
            digests.Add(Digest(last));
        }

        if (!digests.Add(Digest(receipt)))
        {
            return false;
        }

        StorageTool.SetString(Key, string.Join(Separator, digests));
        GData.Instance.ProductReceipt = receipt;
        return true;
    }

    private static string Digest(string receipt) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(receipt)));
}
