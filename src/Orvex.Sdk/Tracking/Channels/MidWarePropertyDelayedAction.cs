namespace Orvex.Sdk.Tracking.Channels;

/// <summary>An identity report that waits for its channel to open.</summary>
internal sealed record MidWarePropertyDelayedAction(string key, string value, Action<string> reportAction)
{
    public void Execute() => reportAction(value);
}
