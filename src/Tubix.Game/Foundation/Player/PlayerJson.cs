using System.Text.Json.Serialization;
using Tubix.Game.Foundation.Storage;

namespace Tubix.Game.Foundation.Player;

/// <summary>The storage format of the player's two records.</summary>
[JsonSourceGenerationOptions(Converters = [typeof(CalendarTimeConverter)])]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(LocalSetting))]
internal sealed partial class PlayerJson : JsonSerializerContext;
