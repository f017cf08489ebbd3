using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;

namespace Tubix.Game.Screens.LevelComplete;

/// <summary>The way on from a won level, which both of the pop-ups after it share.</summary>
internal static class NextLevel
{
    /// <summary>Asks for the interstitial between two levels, if there is to be one.</summary>
    public static bool AskForAd() => ConfigMgr.Iads.game_new && ConfigMgr.ShowInsertAd(GData.Category_GameNew);

    public static void Enter(bool askedForAd)
    {
        EventMgr.Trigger(GEvent.GE_Next, E_GameMode.Normal);
        EventMgr.Trigger(GEvent.OnCallDisplayInterAd, GData.Category_GameNew, askedForAd);
    }
}
