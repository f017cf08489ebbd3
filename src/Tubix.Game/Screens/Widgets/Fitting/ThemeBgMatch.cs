using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Startup;

namespace Tubix.Game.Screens.Widgets.Fitting;

/// <summary>Enlarges a background that is too narrow for an upright tablet.</summary>
internal sealed class ThemeBgMatch : Component
{
    // The background sinks by this fraction of its growth, which keeps more of its sky than of its ground in view.
    private const float GrowthPerDrop = 3.2f;

    private Vector2 _screenSize;
    private Vector2 _backgroundSize;
    private Vector2 _backgroundPos;
    private ScreenOrientation _currentOrientation = ScreenOrientation.Portrait;

    public void JudgeTablet()
    {
        if (!LoadingMgr.Instance.IsTablet())
        {
            return;
        }

        if (Screen.IsLandscape)
        {
            Enlarge(1);
        }
        else
        {
            MatchTablet();
        }
    }

    public void MatchTablet()
    {
        var ratio = Screen.Width / _backgroundSize.X;
        if (ratio > 1)
        {
            Enlarge(ratio);
        }
    }

    protected override void OnFirstFrame() => (_backgroundSize, _backgroundPos) = (UiRect.Size, UiRect.AnchoredPosition);

    protected override void OnFrame()
    {
        if (Screen.Size != _screenSize || Screen.Orientation != _currentOrientation)
        {
            Debuger.Log($"[Tablet] Screen: {Screen.Width} - {Screen.Height}");
            (_screenSize, _currentOrientation) = (Screen.Size, Screen.Orientation);
            JudgeTablet();
        }
    }

    private void Enlarge(float ratio)
    {
        Node.SetScale(ratio);
        UiRect.AnchoredPosition = _backgroundPos - new Vector2(0, (ratio - 1) * _backgroundSize.Y / GrowthPerDrop);
    }
}
