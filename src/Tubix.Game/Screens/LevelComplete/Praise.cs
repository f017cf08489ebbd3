using Orvex.Platform;

namespace Tubix.Game.Screens.LevelComplete;

/// <summary>The words that greet a win. A big board earns bigger ones.</summary>
internal static class Praise
{
    private const int MostTubesOfSmallBoard = 9;

    private static string[] Warm =>
        [TranslationID_70005, TranslationID_70034, TranslationID_70035, TranslationID_70036, TranslationID_70037];

    private static string[] Glowing =>
    [
        TranslationID_70005, TranslationID_70038, TranslationID_70039, TranslationID_70040, TranslationID_70041,
        TranslationID_70042, TranslationID_70043, TranslationID_70044, TranslationID_70045,
    ];

    /// <summary>The localisation key of a title for a board of so many tubes.</summary>
    public static string Draw(int tubes) => Dice.Pick(tubes > MostTubesOfSmallBoard ? Glowing : Warm);
}
