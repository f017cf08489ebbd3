using System.Security.Cryptography;
using System.Text;
using Orvex.Platform;

namespace Orvex.Sdk.Identity;

/// <summary>
/// Encrypts tokens for the preference store: AES-GCM under a random key of this install, kept in a file that only the user can read.
/// </summary>
internal sealed class TokenVault
{
    public const string KeyFileName = "tokens.key";

    private const string SealedPrefix = "aes-gcm:";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly byte[] _key = LoadOrCreateKey(Path.Combine(App.DataFolder, KeyFileName));

    public static TokenVault Instance => Runtime.Current.Singleton<TokenVault>();

    public static bool IsSealed(string stored) => stored.StartsWith(SealedPrefix, StringComparison.Ordinal);

    public string Seal(string token)
    {
        var plain = Encoding.UTF8.GetBytes(token);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return SealedPrefix + Convert.ToBase64String(box);
    }

    /// <summary>The token, or an empty text when what is stored was not sealed with this key.</summary>
    public string Open(string stored)
    {
        Span<byte> box = new byte[stored.Length];
        if (!IsSealed(stored) || !Convert.TryFromBase64Chars(stored.AsSpan(SealedPrefix.Length), box, out var size) || size < HeaderSize)
        {
            return "";
        }

        try
        {
            var plain = new byte[size - HeaderSize];
            using var aes = new AesGcm(_key, TagSize);
            aes.Decrypt(box[..NonceSize], box[HeaderSize..size], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return "";
        }
    }

    private static byte[] LoadOrCreateKey(string path)
    {
        var fresh = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } saved)
            {
                return saved;
            }

            WritePrivately(path, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{OrvexSDK.Tag} Tokens will last for this launch only: {exception.Message}");
        }

        return fresh;
    }

    private static void WritePrivately(string path, byte[] key)
    {
        // On Windows the file inherits the rights of the user's own data folder.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // A damaged key file would keep its old rights if it were only overwritten.
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(key);
    }
}
