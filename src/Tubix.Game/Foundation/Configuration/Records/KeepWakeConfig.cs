namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>How long the screen is kept awake without a touch. The defaults fill in what a remote value leaves out.</summary>
/// <param name="keep_wake_time">In seconds.</param>
/// <param name="interval_time">The seconds between two checks.</param>
internal sealed record KeepWakeConfig(bool enable = true, int keep_wake_time = 600, int interval_time = 60);
