/*
 * Turns taps on undo and add-tube into requests on the event bus and repaints the stock from the
 * replies. A tube tap raises GE_CanMove, and CanAddTube, subscribed to GE_CanMoveResult, then uses
 * stock, offers an ad or opens the purchase panel. An undo tap asks Manager.IsMoving() directly
 * and makes the same three-way choice. OnAddTube and OnUndo receive the outcomes; OnUndo also
 * charges the undo, while for tubes this class only reads the stock or adds to it.
 */
using Orvex.Platform;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.InLevel;

// Undo and the extra tube: what a tap costs, and the way out when the player has run short.
internal sealed partial class GameView
{
    private static readonly Color SpentTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    public bool ADButtonEnabled => AddTubeBtn.Interactable;

    private static int CurAddTube => Manager.addEmptyTubeNum;

    /// <summary>
    /// The factor is 1 unless the custom config is enabled: a capacity of 4 with a value of 2 gives
    /// 8, so HasRoomForTube holds for 0 to 7 added tubes.
    /// </summary>
    private static int MaxAddTubeNum => Manager.Capacity * (ConfigMgr.CustomAdTubeConfig is { enable: true } tubes ? tubes.value : 1);

    public static bool HasRoomForTube => CurAddTube < MaxAddTubeNum;

    private static void CanAddTube(bool isAtRest)
    {
        if (!isAtRest || !HasRoomForTube)
        {
            return;
        }

        // Either kind of stock is enough, and it is tried before any ad or purchase is offered.
        if (Player.TubeCount > 0 || Player.FreeAddTubeNum > 0)
        {
            OnAddTubeAd();
        }
        else if (GameMgr.TubixOne)
        {
            AdOffer.RewardedOrInterstitial(Player.IsNewUser ? "tube_add_segment" : "tube_add", TubeAdReward);
        }
        else
        {
            OfferBooster(TubixAnalytics.EventShopTubeClick, BoosterType.Tube, GData.TubeBoosterCount);
        }
    }

    private static void OnAddTubeAd()
    {
        TubixAnalytics.OnAddTubeBtnClick();
        EventMgr.Trigger(GEvent.GE_AddTube);
    }

    /// <summary>
    /// Credits the tube first, then sends the same GE_AddTube request as a tap with stock in hand.
    /// </summary>
    private static void TubeAdReward()
    {
        Player.AddTube(1, GetRewardType.WatchAD, TubixAnalytics.SceneName_Game);
        OnAddTubeAd();
    }

    private static void OfferBooster(string click, BoosterType booster, int count)
    {
        TubixAnalytics.OnShopUnoOrTubeClick(click);
        UIMgr.Instance.Open(EUIPanel.BuyBoosterView, [booster, count]);
    }

    /// <summary>
    /// Badge and refill icon exclude each other: a stock of 3 shows the number, 0 shows the icon.
    /// The label's parent is switched, so whatever surrounds the number goes with it.
    /// </summary>
    private static void ShowStock(Label count, Image refillIcon, int stock)
    {
        count.Text = $"{stock}";
        count.Node.Parent?.SetActive(stock > 0);
        refillIcon.Enabled = stock <= 0;
    }

    private void OnAddTubeBtnClick()
    {
        EventMgr.Trigger(GEvent.GE_CanMove);
        OnButtonClick("click_add_tube");
    }

    // The ads-only edition has no stock to speak of: a tube won elsewhere goes straight on the board.
    private void AddTubeCount(int change)
    {
        if (GameMgr.TubixOne && HasRoomForTube)
        {
            EventMgr.Trigger(GEvent.GE_AddTube);
        }
        else
        {
            OnAddTube(true);
        }
    }

    /// <summary>
    /// Besides answering GE_AddTubeResult, this is called with true by OnGameStart and AddTubeCount
    /// simply to repaint the button.
    /// </summary>
    private void OnAddTube(bool result)
    {
        if (!result)
        {
            return;
        }

        ShowStock(_freeCountTex, _addTubeAdImg, Player.TubeCount);
        // Must come before OnAddButtonChanged, which reads this flag back through ADButtonEnabled
        // for the tint and the event.
        AddTubeBtn.Interactable = HasRoomForTube;
        OnAddButtonChanged();
    }

    private void OnAddButtonChanged()
    {
        if (ConfigMgr.OpenAdTubeIconAlpha)
        {
            _addTubeAdImg.Color = _adTubeImg.Color = ADButtonEnabled ? Color.White : SpentTint;
        }

        EventMgr.Trigger(HintsEvent.OnAddTubeBtnChanged, ADButtonEnabled);
    }

    private void OnUndoBtnClick()
    {
        // Announced before the movement check, so even a tap that is then dropped counts as user
        // activity.
        OnButtonClick("click_undo");
        if (Manager.IsMoving())
        {
            return;
        }

        if (Player.UndoNumber > 0)
        {
            TubixAnalytics.OnUndoBtnClick();
            EventMgr.Trigger(GEvent.GE_Undo);
        }
        else if (GameMgr.TubixOne)
        {
            OnUndoAdRecovery();
        }
        else
        {
            OfferBooster(TubixAnalytics.EventShopUndoClick, BoosterType.Undo, GData.MaxUndoStep);
        }
    }

    // Paid on the controller's answer, so a tap that takes nothing back is free.
    private void OnUndo(bool result)
    {
        if (result)
        {
            Player.ReduceUndo(1);
            ChangeUndoState();
        }
    }

    private void OnUndoAdRecovery() => AdOffer.RewardedOrInterstitial(Player.UndoTag ? "undo_new" : "undo_add", ResetMaxUndoStep);

    private void ResetMaxUndoStep()
    {
        Player.SetUndo(GData.MaxUndoStep, GetRewardType.WatchAD, TubixAnalytics.SceneName_Game);
        ChangeUndoState();
        TubixAnalytics.OnUndoBtnVideoClick();
        // Set after the repaint, so it first matters when the stock is next empty: ChangeUndoState
        // then keeps UndoAdBtn hidden for a tagged player, and UndoBtn takes the tap with the same
        // handler.
        Player.UndoAdGuide = true;
    }

    // Profiles from before undos were a stock get a full set with every level.
    private void RefillUndos()
    {
        if (Player.UndoNumber < GData.MaxUndoStep && !Player.UndoTag)
        {
            Player.SetUndo(GData.MaxUndoStep, GetRewardType.LevelSuccess, "");
        }

        ChangeUndoState();
    }

    private void ChangeUndoState()
    {
        ShowStock(UndoTex, _undoAdIcon, Player.UndoNumber);
        var isUndoZero = Player.UndoNumber <= 0;
        UndoAdBtn.Node.SetActive(isUndoZero && !(Player.UndoTag && Player.UndoAdGuide));
    }
}
