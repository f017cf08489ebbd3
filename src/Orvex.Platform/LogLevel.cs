/*
 * Ranks severity in ascending order, which Log.Write relies on when comparing with Error.
 */
namespace Orvex.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
