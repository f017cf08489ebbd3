using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Device;

namespace Tubix.Game.Screens.LevelComplete;

/// <summary>Decides whether a win is the moment to ask for a rating: first in the game's own pop-up, later in the store's.</summary>
internal static class RatingRule
{
    public static void Apply()
    {
        var player = GData.Instance;
        if (!IsDue(player, ConfigMgr.AppRater))
        {
            return;
        }

        if (player.RateLevel == 0)
        {
            CommentManager.Instance.GoToComment();
        }
        else if (player.RateLevel > 0 && player.RateLevel < player.NormalLevel)
        {
            StoreInAppReview.Instance.OpenReview();
            player.HasFinishRate = true;
        }
    }

    private static bool IsDue(GData player, AppRater rule) =>
        GData.Mode == E_GameMode.Normal
        && !player.HasFinishRate
        && player.NormalLevel > rule.finish_games
        && player.GapDays >= rule.gap_days
        && (!player.HasShowRate || player.GetLastPopGapPassDays() >= rule.last_pop_gap_days);
}
