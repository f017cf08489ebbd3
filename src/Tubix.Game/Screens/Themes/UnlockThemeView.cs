/*
 * Runs the pop-up that turns over a newly reached theme and lets the player claim or skip it.
 * OnEnter picks the theme, decides between a free claim and one for an ad, and starts the two
 * animations. A claim unlocks and wears the theme, either at once or as the reward of the ad. Both
 * buttons end in Leave, which records the outcome, closes the panel and runs PopSceneManager.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Themes;

/// <summary>Reveals the free theme that the player has just reached, to be put on or passed over.</summary>
internal sealed partial class UnlockThemeView : BasePanel
{
    /// <summary>Its place in the queue of pop-ups between two levels.</summary>
    public const int Weight = 70;

    // Up to this level a theme never costs an ad, and is kept even when it is skipped.
    private const int LastGiftLevel = 5;
    private const float SkipFadeSeconds = 0.5f;

    private ThemeElement toBeUnlockElement = null!;
    private bool _showAD;

    public override EUILayer Layer => EUILayer.Pop;

    private static GData Player => GData.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        TubixAnalytics.OnLevelEndSkipImp();
        var tables = TableMgr.GetInstance();
        // Taken before UpdateToBeUnlockedElement runs, so this visit keeps its theme whatever that
        // call puts in the table. MaxFreeElement steps in when no theme is pending.
        toBeUnlockElement = tables.ToBeUnlockedElement ?? tables.MaxFreeElement;
        tables.UpdateToBeUnlockedElement(Player.NormalLevel);

        // Decided once per opening, so the button's face and its action agree. Level 5 is free in
        // any case; level 6 is free too if the ads are switched off or none is ready.
        _showAD = Player.NormalLevel > LastGiftLevel && ConfigMgr.ThemeAdConfig.enable && AdOffer.IsAnyReady;
        _adFace.Saying(TranslationID_70056).SetActive(_showAD);
        _freeFace.Saying(TranslationID_70056).SetActive(!_showAD);
        skip_text.Say(TranslationID_70052);
        unlockDescTex.Say(TranslationID_70066);
        DelayPopSkipBtn();
        ShowUnlockAni();
        ChangeUIShow();
    }

    public override void ChangeUIShow()
    {
        if (ScreenLayout.IsTablet)
        {
            _rootRect.At(0, Screen.IsLandscape ? -45 : -65);
        }
    }

    protected override void OnCreate()
    {
        claim_button.AddClickListener(OnClaimBtnClk);
        skip_button.AddClickListener(OnCloseBtnClk);
    }

    private void DelayPopSkipBtn()
    {
        // A fade left over from an earlier opening could otherwise enable the button before the
        // new fade is done.
        Tween.Kill(skip_text);
        skip_button.Interactable = false;
        skip_text.Alpha = 0;
        skip_text.FadeTo(1, SkipFadeSeconds).OnComplete(() => skip_button.Interactable = true);
    }

    // The card rises face down and is turned over.
    private void ShowUnlockAni()
    {
        var card = theme_image_transform;
        card.KillTweens();
        // Undoes a turn that was cut short at zero width, and puts the card below the middle by
        // half the screen and 100 more: a height of 2000 gives -1100.
        card.Scaled(1).At(0, -(Screen.Height / 2) - 100);
        light_transform.SetActive(false);
        question_mark_tranform.SetActive(true);
        theme_thumbnail.Sprite = null;

        // The picture is swapped after 0.5 seconds, when the card has no width and the change
        // can't be seen. The light follows at 0.7 seconds, once the card is open.
        Tween.Sequence().SetTarget(card)
            .Append(card.MoveLocalYTo(PictureY, 0.3f))
            .Append(card.ScaleXTo(0, 0.2f))
            .AppendCallback(() =>
            {
                question_mark_tranform.SetActive(false);
                theme_thumbnail.Sprite = ThemeConfig.Instance.GetThumbnail(toBeUnlockElement);
            })
            .Append(card.ScaleXTo(1, 0.2f))
            .OnComplete(() => light_transform.SetActive(true));
    }

    private void OnClaimBtnClk()
    {
        if (_showAD)
        {
            TubixAnalytics.OnLevelEndClaimClk(toBeUnlockElement.id);
            // If no ad is ready any more at the tap, AdOffer shows a toast and SetSelectItem is
            // not called, so the pop-up stays open.
            AdOffer.RewardedOrInterstitial(ConfigMgr.AD_Claim_Skin, SetSelectItem);
        }
        else
        {
            TubixAnalytics.OnLevelEndClaimClkFree(toBeUnlockElement.id);
            SetSelectItem();
        }
    }

    private void SetSelectItem()
    {
        Player.AddUnlockTheme(toBeUnlockElement);
        Wardrobe.Wear(toBeUnlockElement);
        TubixAnalytics.OnGetThemeUse(TubixAnalytics.ThemeCatetory.Unlock, toBeUnlockElement.id);
        Leave(UnlockThemeState.Claim);
    }

    private void OnCloseBtnClk()
    {
        TubixAnalytics.OnLevelEndSkipClk();
        if (Player.NormalLevel <= LastGiftLevel)
        {
            // Adds the theme without wearing it, so the player's current theme stays on.
            Player.AddUnlockTheme(toBeUnlockElement);
        }

        Leave(UnlockThemeState.Skip);
    }

    private void Leave(UnlockThemeState how)
    {
        // Stored before Close and Run, so that whatever they start can already read the outcome.
        Player.UnlockThemeState = how;
        Close();
        PopSceneManager.Instance.Run();
    }
}
