/*
 * Wins a level to raise the rating pop-up, then follows it through a low rating to a sent message,
 * in one game throughout.
 */
using Orvex.Platform.Localisation;
using Tubix.Testing;

namespace Tubix.Tools.Gallery;

/// <summary>The rating pop-up, by way of its feedback page.</summary>
internal static class RatingTour
{
    public static void Run(Studio studio)
    {
        using var game = TestGame.AtLevel(12, studio.Plain);
        studio.Shoot(game.Win().WaitFor("Star5").Wait(0.6), "stars");
        studio.Shoot(game.Tap("Star2").Wait(0.8), "sorry");
        // The message box has another name in right-to-left languages, and must be tapped before
        // typing.
        game.Tap("Star4").Tap(Translations.IsRightToLeft ? "RtlMessage" : "Message").Type(Translations.Find("NewThemeUpdate")!);
        studio.Shoot(game.Wait(0.6), "typed");
        studio.Shoot(game.Tap("SubmitBtn").Wait(0.8), "thanks");
    }
}
