namespace Orvex.Platform.Scene;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Waits for a stretch of game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
