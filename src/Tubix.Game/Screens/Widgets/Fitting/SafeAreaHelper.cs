using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Tubix.Game.Foundation;

namespace Tubix.Game.Screens.Widgets.Fitting;

/// <summary>Keeps the interface clear of a screen's notch and rounded corners.</summary>
internal sealed class SafeAreaHelper : Single<SafeAreaHelper>
{
    public void SetRectSafeArea(UiRect rect) => (rect.AnchorMin, rect.AnchorMax) = AnchorsOf(Screen.SafeArea, Screen.Size);

    /// <summary>An inset at the bottom or the left moves the opposite edge in by as much again.</summary>
    public static (Vector2 Min, Vector2 Max) AnchorsOf(Rect safeArea, Vector2 screen) => (safeArea.Min / screen, safeArea.Size / screen);
}
