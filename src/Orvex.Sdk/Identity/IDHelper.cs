using System.Security.Cryptography;
using System.Text;
using Orvex.Platform;

namespace Orvex.Sdk.Identity;

/// <summary>Derives the player's UUID from their user id, the same way as the maker's server.</summary>
public static class IDHelper
{
    private const string ShortKeyPrefix = "1b6eb1";
    private const int MaxShortKeyLength = 13;
    private const int VersionByte = 6;

    public static string GenUUID(string? uid)
    {
        if (string.IsNullOrEmpty(uid))
        {
            Log.Warning("<color=red>Invalid Key</color>");
            return "";
        }

        var key = uid[(uid.LastIndexOf('-') + 1)..];
        return key.Length <= MaxShortKeyLength ? MakeOrvexKeyUUID(key) : MakeUUIDV5(key);
    }

    /// <summary>Spells a short key out inside the UUID, a byte to a character.</summary>
    private static string MakeOrvexKeyUUID(string key)
    {
        if (key.Any(character => character > byte.MaxValue))
        {
            return "";
        }

        var digits = Convert.ToHexString(Encoding.Latin1.GetBytes(key)).PadLeft(2 * MaxShortKeyLength, '0');
        return Guid.Parse(ShortKeyPrefix + digits).ToString();
    }

    private static string MakeUUIDV5(string key)
    {
        // The digest only spreads the key over sixteen bytes; nothing relies on it being hard to forge.
        var digest = CryptographicOperations.HashData(HashAlgorithmName.MD5, Encoding.UTF8.GetBytes(key));
        digest[VersionByte] = (byte)((digest[VersionByte] & 0x0F) | 0x50);
        return new Guid(digest).ToString();
    }
}
