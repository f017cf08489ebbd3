using System.Numerics;
using Orvex.Platform;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Foundation.Startup;

// Notices when the network comes back and when the screen changes its shape.
internal sealed partial class LoadingMgr
{
    /// <summary>The seconds between two looks at a network that was found to be down.</summary>
    private const float NetworkStateCheckTime = 5;

    /// <summary>Whether the turn from portrait to landscape has been reported in this run; it is reported once at most.</summary>
    public bool SendLandscapeSwitch { get; private set; }

    private bool _isWaitingForNetwork;
    private float _sinceNetworkCheck;
    private Vector2 _screenSize;
    private bool _wasLandscape;
    private bool _enterLandscape;

    protected override void OnFrame()
    {
        CheckNetworkState();
        if (!ConfigMgr.IsTubixOne)
        {
            CheckScreen();
        }
    }

    private void CheckNetworkState()
    {
        if (!_isWaitingForNetwork)
        {
            _isWaitingForNetwork = !App.IsNetworkReachable;
            return;
        }

        _sinceNetworkCheck += Clock.Delta;
        if (_sinceNetworkCheck < NetworkStateCheckTime)
        {
            return;
        }

        _sinceNetworkCheck = 0;
        if (App.IsNetworkReachable)
        {
            _isWaitingForNetwork = false;
            EventMgr.Trigger(GEvent.GE_NetWorkStatus);
        }
    }

    private void CheckScreen()
    {
        if (Screen.Size == _screenSize && Screen.IsLandscape == _wasLandscape)
        {
            return;
        }

        // A launch in landscape shows up here as a first turn, and has an event of its own.
        if (Screen.IsLandscape && !_wasLandscape && !_enterLandscape && !SendLandscapeSwitch)
        {
            SendLandscapeSwitch = true;
            TubixAnalytics.LandscapeSwitchEvent();
        }

        _enterLandscape = false;
        _wasLandscape = Screen.IsLandscape;
        _screenSize = Screen.Size;
        EventMgr.Trigger(GEvent.GE_ChangeUIShow);
    }
}
