using System.Text.Json.Serialization;
using Tubix.Game.Foundation.Assets.Products;
using Tubix.Game.Foundation.Themes;

namespace Tubix.Game.Foundation.Assets;

/// <summary>The JSON format of the packaged catalogues.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(BallSprite))]
[JsonSerializable(typeof(GameSprite))]
[JsonSerializable(typeof(PurchaseData))]
[JsonSerializable(typeof(Skins))]
[JsonSerializable(typeof(ThemeConfig))]
internal sealed partial class CatalogueJson : JsonSerializerContext;
