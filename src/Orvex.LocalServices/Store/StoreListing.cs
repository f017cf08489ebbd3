using System.Globalization;
using System.Text.Json;
using Orvex.Platform;
using Orvex.Platform.Localisation;
using Orvex.Platform.Services.Store;
using Orvex.Platform.Storage;

namespace Orvex.LocalServices.Store;

/// <summary>
/// The titles that the store shows, as an app's maker enters them for each product id in the store's console: a key of the app's
/// own texts, so that the store names a product in the player's language as the app does, or a title as it stands.
/// </summary>
internal sealed class StoreListing
{
    private const string Name = "store_listing";

    private readonly Dictionary<string, string> _titles = Read();

    /// <summary>A product that isn't listed goes by its name, in words.</summary>
    public string TitleOf(ProductDefinition product) => _titles.GetValueOrDefault(product.AndroidId) is { } title
        ? Translations.Find(title) ?? title
        : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(product.Name.Replace('_', ' '));

    private static Dictionary<string, string> Read()
    {
        try
        {
            using var listing = Resources.LoadBytes(Name) is { } json ? JsonDocument.Parse(json) : null;
            return listing?.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "") ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException or InvalidOperationException)
        {
            Log.Error($"[TestStore] The store's listing can't be read: {exception.Message}");
            return [];
        }
    }
}
