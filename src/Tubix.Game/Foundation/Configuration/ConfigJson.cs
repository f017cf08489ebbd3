using System.Text.Json.Serialization;
using Tubix.Game.Foundation.Configuration.Records;

namespace Tubix.Game.Foundation.Configuration;

/// <summary>The JSON format of the remote records and of the asset that holds their defaults.</summary>
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(IadsConfig))]
[JsonSerializable(typeof(BadsConfig))]
[JsonSerializable(typeof(AppRater))]
[JsonSerializable(typeof(LevelLbConfig))]
[JsonSerializable(typeof(ValueConfig))]
[JsonSerializable(typeof(FortuneWheelConfig))]
[JsonSerializable(typeof(SpecifiedLevelConfig))]
[JsonSerializable(typeof(BoomConfig))]
[JsonSerializable(typeof(DailyChallengeConfig))]
[JsonSerializable(typeof(ModuleConfig))]
[JsonSerializable(typeof(UndoConfig))]
[JsonSerializable(typeof(VersionThemeHintConfig))]
[JsonSerializable(typeof(LevelCoinsConfig))]
[JsonSerializable(typeof(EnoughCoinsConfig))]
[JsonSerializable(typeof(LuckCoinConfig))]
[JsonSerializable(typeof(InGameIconConfig))]
[JsonSerializable(typeof(KeepWakeConfig))]
[JsonSerializable(typeof(MapDesc))]
[JsonSerializable(typeof(MapConfig))]
[JsonSerializable(typeof(RemoteConfigData))]
internal sealed partial class ConfigJson : JsonSerializerContext;
