using Orvex.Platform;
using Orvex.Platform.Input;

namespace Tubix.Game.Monetisation.Device;

/// <summary>Keeps the screen on while the player thinks, and hands sleep back to the system after a long stretch without a touch.</summary>
internal sealed class DefaultKeepWake : IKeepWake
{
    private int _keepWakeTime;
    private int _intervalTime;
    private float _sinceTouch;
    private float _sinceDecision;
    private bool _isKeeping;

    public void Start(int keepWakeTime, int intervalTime)
    {
        _keepWakeTime = keepWakeTime;
        _intervalTime = intervalTime;
    }

    public void Close()
    {
        _sinceTouch = 0;
        _sinceDecision = 0;
        Keep(false);
    }

    public void UpdateState()
    {
        _sinceTouch = Touches.Count > 0 ? 0 : _sinceTouch + Clock.Delta;
        _sinceDecision += Clock.Delta;
        if (_sinceDecision >= _intervalTime)
        {
            _sinceDecision = 0;
            Keep(_sinceTouch < _keepWakeTime);
        }
    }

    private void Keep(bool keep)
    {
        if (keep != _isKeeping)
        {
            _isKeeping = keep;
            Screen.NeverSleeps = keep;
        }
    }
}
