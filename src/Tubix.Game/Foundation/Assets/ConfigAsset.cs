using System.Text.Json.Serialization.Metadata;
using Orvex.Platform.Storage;

namespace Tubix.Game.Foundation.Assets;

/// <summary>Reads the JSON assets packaged under "config/", without which the game cannot run.</summary>
internal static class ConfigAsset
{
    public const string Folder = "config/";

    public static T Load<T>(string name, JsonTypeInfo<T> format)
        where T : class => Resources.LoadJson(Folder + name, format) ?? throw new FileNotFoundException($"{Folder}{name} is not packaged.");
}
