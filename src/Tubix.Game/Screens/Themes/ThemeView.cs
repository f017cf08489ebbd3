/*
 * Controls the store: what it shows on entry, how pages and tabs stay in step, and when it takes
 * input. OnCreate fills the lists and hooks up the buttons once; OnEnter refreshes the themes,
 * subscribes to the coin events and lets m_data decide the first page. Page changes, whether by
 * tab, by swipe or by a hint, meet in SetThemeType, which redraws tabs, title and list. The
 * trading methods share play_able and the coin counter with this code.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Tables;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;

namespace Tubix.Game.Screens.Themes;

/// <summary>
/// The theme store: a page each for tubes, backgrounds and balls. The home screen opens it with [first visit], and a hint pop-up
/// with [false, the theme to lead to, its own name].
/// </summary>
internal sealed partial class ThemeView : BasePanel
{
    private const float GuideDelay = 0.1f;

    private readonly Subscriptions _subscriptions = new();
    /// <summary>
    /// While false, buying, the coin ad and the back button do nothing. ThemeADReward clears it
    /// until the coins have flown to the counter, and OnExit clears it until the next entry.
    /// </summary>
    private bool play_able;

    /// <summary>The hint pop-up that sent the player here, if one did; else empty.</summary>
    public string ComeView { get; private set; } = "";

    public override EUILayer Layer => EUILayer.Pop;

    private static GData Player => GData.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        // Stored before the event goes out, so that a listener reading it finds the new version.
        Player.VersionThemeHintOpenThemeVersion = ThemeConfig.Instance.MaxThemeVersion;
        EventMgr.Trigger(GEvent.GE_ShowThemeVersionHint);
        play_able = true;
        ConfigMgr.ShowBannerAd();
        // Emptied before subscribing, so that entering again without an exit between cannot pay a
        // reward twice.
        _subscriptions.Clear();
        _subscriptions.On<int>(GEvent.ChangeCoins, ShowCurrentCoins).On(GEvent.ThemeADReward, ThemeADReward);

        Array.ForEach(_items, page => page.RefreshCells());
        RefreshAdButton();
        ChangeUIShow();
        // Comes last because it may scroll to a theme, which needs the cells refreshed and the
        // layout in place.
        OpenFirstPage();
    }

    public override void OnExit()
    {
        base.OnExit();
        play_able = false;
        _subscriptions.Clear();
    }

    public override void ChangeUIShow()
    {
        ScreenLayout.FitRoot(_rootRect);
        if (ScreenLayout.IsTablet)
        {
            ScreenLayout.PinToTop(_backBtn.UiRect, Anchors.TopLeft, 113, -95);
            ScreenLayout.PlaceCoinCounter(_coinArea.UiRect);
            var (adButtonY, contentBottom) = Screen.IsLandscape ? (330, 0.22f) : (280, 0.2f);
            _adButton.UiRect.At(0, adButtonY);
            _contentAreaRect.Anchored(new Vector2(0, contentBottom), new Vector2(1, 0.84f)).SetInsets(default);
            ui_page_view.SetIndex(ui_page_view.PageIndex, animate: false);
        }

        // Has to follow the placing of the content area, since each list compares its content with
        // its own height to decide whether it scrolls.
        Array.ForEach(_items, page => page.RefreshVertical());
    }

    public void ChangeThemeArea(int index) => ui_page_view.SetIndex(index);

    public void RefreshAdDownTime(int seconds) => _adButton.RefreshAdDownTime(seconds);

    public void SetThemeType(ThemeType type)
    {
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Child("Open").SetActive(index == (int)type);
            tab.Child("Close").SetActive(index != (int)type);
            // Dots are redrawn for all tabs, not just the chosen one, as each depends on the
            // stored hints for its type.
            tab.ShowDot(Player.ThemeHintData.HadThemeType((ThemeType)index));
        }

        _items[(int)type].RefreshCells();
        title_label.Say(type switch
        {
            ThemeType.Conduit => TranslationID_70053,
            ThemeType.Background => TranslationID_70054,
            _ => TranslationID_70055,
        });
    }

    protected override void OnCreate()
    {
        // The ads-only edition has no shop for the counter to open.
        _coinArea.Init(EUIPanel.ThemeView, TubixAnalytics.Category_SkinGroove, () => !ConfigMgr.IsTubixOne);
        _backBtn.AddClickListener(OnBackClick);
        _adButton.Clicked += OnCoinAdClick;
        SetUpPage(ThemeType.Conduit, TubixAnalytics.ChangeTubeArea);
        SetUpPage(ThemeType.Background, TubixAnalytics.ChangeBackgroundArea);
        SetUpPage(ThemeType.Color, TubixAnalytics.ChangeColorArea);
        ui_page_view.PageChanged += OnPageChanged;
        ui_page_view.Init(0);
    }

    private void SetUpPage(ThemeType type, Action reportTabTap)
    {
        // InitItem appends to the list, so a second call for a type would show its themes twice.
        _items[(int)type].InitItem(this, ui_page_view, TableMgr.GetInstance().GetAllTheme().Where(theme => theme.theme_type == type));
        // The combined delegate runs in order: the tap is reported, then the page opens.
        _tabs[(int)type].Get<Button>().AddClickListener(reportTabTap + (() => ShowPage(type)));
    }

    private void OpenFirstPage()
    {
        // [false, theme, "ThemeHintView"] gives "ThemeHintView"; [true] gives an empty string,
        // which also wipes the source of an earlier visit.
        ComeView = m_data is [_, _, string source] ? source : "";
        switch (m_data)
        {
            // Must stand before the bool case, which would match the same list. A null theme does
            // not match here and falls through to that case; missing data ends in the default.
            case [_, ThemeElement theme, _]:
                LeadTo(theme);
                break;
            case [bool isFirstVisit, ..]:
                OpenFromHome(isFirstVisit);
                break;
            default:
                GuideToUnHintVersionTheme();
                break;
        }
    }

    private void OpenFromHome(bool isFirstVisit)
    {
        if (isFirstVisit)
        {
            ShowPage(ThemeType.Background);
        }
        else if (Player.UnlockThemeState == UnlockThemeState.None)
        {
            GuideToUnHintVersionTheme();
        }
        else
        {
            // Opens the page of the theme unlocked last, or the tubes if there is none.
            ShowPage(TableMgr.GetInstance().PreviousUnlockedElement?.theme_type ?? ThemeType.Conduit);
        }

        // Reset on every visit from home, so an unlock steers the first page just once.
        Player.UnlockThemeState = UnlockThemeState.None;
    }

    /// <summary>Leads to the newest theme that the player has not been shown yet, if there is one.</summary>
    public void GuideToUnHintVersionTheme()
    {
        // With no such theme the page is left as it is.
        if (ThemeConfig.Instance.GetNeedHintVersionTheme() is { } theme)
        {
            LeadTo(theme);
        }
    }

    private void LeadTo(ThemeElement theme)
    {
        ShowPage(theme.theme_type);
        // The page is switched first and the list scrolls a tenth of a second later. The hint is
        // removed after ShowPage has refreshed the cells, so the theme's dot is drawn before its
        // hint goes.
        DelayDo(GuideDelay, () =>
        {
            _items[(int)theme.theme_type].ScrollToElement(theme);
            Player.ThemeHintData.RemoveThemeHint(theme.id);
            Player.SaveUserData();
        });
    }

    private void ShowPage(ThemeType type)
    {
        ChangeThemeArea((int)type);
        // Called directly and not left to PageChanged, so tabs and title are right even if the
        // page was already the current one.
        SetThemeType(type);
    }

    private void OnPageChanged(int index)
    {
        ui_page_view.SelectOnly(index);
        // Runs before the type's hint is removed, so the tab's dot is still drawn this time and
        // goes at the next redraw.
        SetThemeType((ThemeType)index);
        Player.ThemeHintData.RemoveThemeType((ThemeType)index);
        Player.SaveUserData();
    }

    private void OnBackClick()
    {
        // Keeps the store open while the reward coins are still flying.
        if (play_able)
        {
            Close();
        }
    }
}
