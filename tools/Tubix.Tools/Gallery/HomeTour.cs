using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The home screen, the settings and the share sheet.</summary>
internal static class HomeTour
{
    public static void Run(Studio studio)
    {
        using var game = TestGame.AtHome(level: 128, studio.Setup, coins: 1240);
        studio.Shoot(game, "home");
        studio.Shoot(game.Tap("SettingBtn").Tap("VibrationTgl").Wait(0.2), "settings");
        studio.Shoot(game.Tap("ShareBtn").Wait(0.6), "share");
    }
}
