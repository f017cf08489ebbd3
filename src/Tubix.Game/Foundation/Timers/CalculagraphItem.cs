namespace Tubix.Game.Foundation.Timers;

/// <summary>One named timer of the <see cref="CalculagraphHelper"/>.</summary>
internal sealed class CalculagraphItem(string id, long repeatCount, double interval, Action? action)
{
    private long _firingsLeft = repeatCount;
    private double _elapsed;

    public string Id { get; } = id;

    public bool IsPaused { get; set; }

    /// <summary>Whether it has been taken off the list; it stays in place until the end of the frame's pass.</summary>
    public bool IsRemoved { get; set; }

    /// <summary>Whether it has fired for the last time.</summary>
    public bool IsSpent { get; private set; }

    /// <summary>Fires at most once, however much time has passed.</summary>
    public void Advance(double seconds)
    {
        if (IsPaused || IsSpent || IsRemoved)
        {
            return;
        }

        _elapsed += seconds;
        if (_elapsed < interval)
        {
            return;
        }

        _elapsed = 0;
        if (_firingsLeft > 0)
        {
            _firingsLeft--;
        }

        IsSpent = _firingsLeft == 0;
        action?.Invoke();
    }
}
