using System.Text.Json;
using Orvex.Platform.Services;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Remote;

/// <summary>The experiment that a remote value belongs to, and the player's group in it.</summary>
/// <param name="value">The whole remote value.</param>
internal sealed record ABParamData(string id, string group, string value)
{
    public const int PARAM_NAME_LENGTH = 23;

    private const string Prefix = "orvex_";

    /// <summary>The experiment named in a remote value, or null when it names none.</summary>
    /// <exception cref="JsonException">The value mentions an experiment but is not a JSON object.</exception>
    public static ABParamData? Parse(string text)
    {
        if (!text.Contains($"{Prefix}ab_", StringComparison.Ordinal))
        {
            return null;
        }

        var members = EventValues.FromJson(text);
        var (name, group) = members.FirstOrDefault(member => member.Key.StartsWith($"{Prefix}ab", StringComparison.Ordinal));
        return name is null ? null : new ABParamData(name[Prefix.Length..].Truncate(PARAM_NAME_LENGTH), EventValues.ToText(group), text);
    }
}
