namespace Tubix.Game.Foundation.Configuration;

/// <summary>How long the screen is kept awake without a touch.</summary>
internal sealed record KeepWakeConfig
{
    public bool enable { get; init; }

    /// <summary>In seconds.</summary>
    public int keep_wake_time { get; init; }

    /// <summary>The seconds between two checks.</summary>
    public int interval_time { get; init; }
}
