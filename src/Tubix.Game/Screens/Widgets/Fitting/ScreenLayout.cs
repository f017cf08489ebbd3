using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Startup;
using Tubix.Game.Foundation.Timers;

namespace Tubix.Game.Screens.Widgets.Fitting;

/// <summary>The steps that panels share when they lay themselves out for the screen at hand.</summary>
internal static class ScreenLayout
{
    private const int SettlingFits = 10;
    private const double SettlingInterval = 0.02;

    /// <summary>The screen that the templates are drawn for; a tablet on its side shows a column of this size.</summary>
    public static Vector2 PhoneSize => new(1080, 1920);

    /// <summary>Where a coin counter sits, from the top right corner of an upright screen.</summary>
    public static Vector2 CoinCounterPlace => new(-207, -96);

    /// <summary>Whether the tablet layouts apply. The ads-only edition has none.</summary>
    public static bool IsTablet => LoadingMgr.Instance.IsTablet() && !ConfigMgr.IsTubixOne;

    /// <summary>Fits a rectangle to the safe area, on an upright screen only.</summary>
    public static void FitSafeArea(UiRect rect)
    {
        if (!Screen.IsLandscape)
        {
            SafeAreaHelper.Instance.SetRectSafeArea(rect);
        }
    }

    /// <summary>Fits a rectangle now and for a moment longer, because the safe area settles only some frames after a turn.</summary>
    public static void KeepInSafeArea(UiRect rect, string timerName)
    {
        if (!Screen.IsLandscape)
        {
            FitSafeArea(rect);
            CalculagraphHelper.Instance.AddCalulagraph(timerName, SettlingFits, SettlingInterval, () => FitSafeArea(rect));
        }
    }

    /// <summary>Fits a full-screen root to the safe area, or makes it a phone-sized column on a tablet that lies on its side.</summary>
    public static void FitRoot(UiRect root)
    {
        FitSafeArea(root);
        if (IsTablet && Screen.IsLandscape)
        {
            CentreAsPhone(root);
        }
        else if (IsTablet)
        {
            root.SetInsets(default);
        }
    }

    public static void CentreAsPhone(UiRect rect) => rect.Anchored(Anchors.Centre).Sized(PhoneSize.X, PhoneSize.Y).At(0, 0);

    /// <summary>On a tablet, puts a coin counter in the top right corner of the screen or of its middle column.</summary>
    public static void PlaceCoinCounter(UiRect counter) => PinToTop(counter, Anchors.TopRight, CoinCounterPlace.X, CoinCounterPlace.Y);

    /// <summary>
    /// On a tablet, pins a control at an offset from a top corner: the screen's while it is upright, and the middle column's while it
    /// lies on its side.
    /// </summary>
    public static void PinToTop(UiRect rect, Vector2 corner, float x, float y)
    {
        if (!IsTablet)
        {
            return;
        }

        rect.SetScale(1);
        if (Screen.IsLandscape)
        {
            rect.Anchored(Anchors.Top).At(x + ((corner.X - Anchors.Top.X) * PhoneSize.X), y);
        }
        else
        {
            rect.Anchored(corner).At(x, y);
        }
    }
}
