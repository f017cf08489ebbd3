using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Orvex.Platform;

namespace Tubix.Game.Foundation.Assets;

/// <summary>Reads the JSON assets packaged under "config/".</summary>
internal static class ConfigAsset
{
    public const string Folder = "config/";

    public static T Load<T>(string name, JsonTypeInfo<T> format)
    {
        var text = Resources.LoadText(Folder + name) ?? throw new FileNotFoundException($"The asset {Folder}{name} is not packaged.");
        return JsonSerializer.Deserialize(text, format) ?? throw new InvalidDataException($"The asset {Folder}{name} is empty.");
    }
}
