/*
 * Turns a healthy value into one damaged in the way a Harm names. The overload for objects handles
 * stored preferences and passes text on to the one for strings, unless the type itself is to be
 * wrong. That one cuts or wraps the text, rebuilds a JSON object through SpoilMembers and
 * SpoilNode, or treats it as a number or plain text. A harm that does not apply to a value leaves
 * it as it was.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tubix.Tests.Robustness;

/// <summary>Damages healthy values, so that whatever is added to a record later is put to the test as well.</summary>
internal static class Damage
{
    private const string Nonsense = "../{0}<color=\"|,-$\r\n\u202E%s";

    /// <summary>A preference as the store holds it.</summary>
    public static object Spoil(this Harm harm, object stored) => (harm, stored) switch
    {
        (Harm.WrongShape, string) => new byte[] { 0xFF, 0 },
        (Harm.WrongShape, _) => Nonsense,
        (_, string text) => harm.Spoil(text),
        (_, long) => NumberFor(harm) is { } number ? (long)number : stored,
        _ => NumberFor(harm) is { } number ? number * 1e300 : stored,
    };

    /// <summary>JSON, or any other text.</summary>
    public static string Spoil(this Harm harm, string text) => harm switch
    {
        Harm.CutShort => text[..(text.Length / 2)],
        Harm.WrongShape => $"[{text}]",
        _ when text.StartsWith('{') => SpoilMembers(harm, JsonNode.Parse(text)!.AsObject()).ToJsonString(),
        _ when long.TryParse(text, out _) && NumberFor(harm) is { } number => $"{number * (long)int.MaxValue}",
        _ => SpoilText(harm, text),
    };

    /// <summary>
    /// Names are kept and values damaged. For {"a":["b"]}, NullMembers gives {"a":null} and
    /// NullItems gives {"a":[null]}.
    /// </summary>
    private static JsonObject SpoilMembers(Harm harm, JsonObject record) =>
        new(record.Select(member => KeyValuePair.Create(member.Key, SpoilNode(harm, member.Value, Harm.NullMembers))));

    /// <summary>
    /// The null arm must come first, or records and lists would be walked instead of erased.
    /// Untouched nodes are cloned because a JsonNode can have only one parent.
    /// </summary>
    private static JsonNode? SpoilNode(Harm harm, JsonNode? node, Harm erasedBy) => node switch
    {
        _ when harm == erasedBy && MayBeNull(node) => null,
        JsonObject record => SpoilMembers(harm, record),
        JsonArray items => harm == Harm.Emptied ? [] : new JsonArray([.. items.Select(item => SpoilNode(harm, item, Harm.NullItems))]),
        JsonValue value when value.TryGetValue<string>(out var text) => SpoilText(harm, text),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number && NumberFor(harm) is { } number => number,
        _ => node?.DeepClone(),
    };

    /// <summary>
    /// Dates respond to Least and Greatest alone, so the other harms keep them readable.
    /// </summary>
    private static string SpoilText(Harm harm, string text) => (harm, IsDate(text)) switch
    {
        (Harm.Least, true) => "0001-01-01T00:00:00",
        (Harm.Greatest, true) => "9999-12-31T23:59:59",
        (Harm.Emptied, false) => "",
        (Harm.Nonsense, false) => Nonsense,
        _ => text,
    };

    // A null in place of a number, a flag or a date would only make the whole record unreadable.
    private static bool MayBeNull(JsonNode? node) =>
        node is not JsonValue value || (value.TryGetValue<string>(out var text) && !IsDate(text));

    /// <summary>
    /// Looks at the separators alone, as in 2026-03-18T.
    /// </summary>
    private static bool IsDate(string text) => text is [_, _, _, _, '-', _, _, '-', _, _, 'T', ..];

    /// <summary>
    /// Null means that the harm does not concern numbers. Callers may scale the result: Least times
    /// int.MaxValue still fits a long, while Greatest times 1e300 becomes infinity.
    /// </summary>
    private static int? NumberFor(Harm harm) => harm switch
    {
        Harm.Zero => 0,
        Harm.Negative => -1,
        Harm.Least => int.MinValue,
        Harm.Greatest => int.MaxValue,
        _ => null,
    };
}
