/*
 * Pairs a message with its level and prints any stack on lines below.
 */
namespace Orvex.Platform;

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string? StackTrace = null)
{
    public override string ToString() => StackTrace is null ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{StackTrace}";
}
