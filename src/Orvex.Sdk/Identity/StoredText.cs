using Orvex.Platform.Storage;

namespace Orvex.Sdk.Identity;

/// <summary>An identity value in the preference store. It is remembered once read, and an empty value never replaces it.</summary>
/// <param name="oldKey">Where earlier versions kept the value; it is moved on the first read.</param>
/// <param name="isSecret">Whether it is stored encrypted. One that can't be decrypted reads as missing.</param>
internal sealed class StoredText(string key, string? oldKey = null, bool isSecret = false)
{
    private string _value = "";

    public string Value
    {
        get => _value.Length > 0 ? _value : _value = Load();
        set
        {
            if (!string.IsNullOrEmpty(value))
            {
                _value = value;
                Store(value);
            }
        }
    }

    private string Load()
    {
        if (oldKey is not null && Prefs.GetString(oldKey) is { Length: > 0 } old)
        {
            var migrated = isSecret && TokenVault.IsSealed(old) ? TokenVault.Instance.Open(old) : old;
            Store(migrated);
            return migrated;
        }

        var stored = Prefs.GetString(key);
        return isSecret && stored.Length > 0 ? TokenVault.Instance.Open(stored) : stored;
    }

    private void Store(string value)
    {
        Prefs.SetString(key, isSecret ? TokenVault.Instance.Seal(value) : value);
        if (oldKey is not null)
        {
            // Left behind, it would win over this value at the next launch.
            Prefs.Delete(oldKey);
        }
    }
}
