/*
 * Runs the daily challenge pop-up: browsing months, choosing a day, watching an ad where one is
 * needed, and starting the game. OnCreate makes the cells once, and RefreshMonth deals them out
 * again for whichever month is browsed. The cells don't call the view; they raise ChangeSelDC and
 * OnFinishDay, which it hears between OnEnter and OnExit. _curItem is the selected cell, and
 * playing goes by its date, so it has to be set before the play button is drawn. Finish, ad and
 * play records are written through Month and read back through the query interface, here and in
 * the cells.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Daily;
using Tubix.Game.Screens.Widgets;
using Tubix.Game.Screens.Widgets.Fitting;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Daily;

/// <summary>
/// The daily challenge's calendar: one month of days to choose from, and a crown that fills as they are finished. It keeps its
/// month and selection from one opening to the next, until a new day begins.
/// </summary>
internal sealed partial class DailyChallengeView : BasePanel
{
    /// <summary>Its place in the queue of pop-ups between two levels.</summary>
    public const int Weight = 50;

    /// <summary>The parameter of an opening that is followed by the star for the day just won.</summary>
    public const string AfterWin = "after_win";

    private const int DaysInWeek = 7;
    /// <summary>
    /// Six rows, as a month can start in the seventh column: 6 blank cells and 31 days take 37
    /// cells, more than the 35 of five rows.
    /// </summary>
    private const int DayNum = 6 * DaysInWeek;

    private readonly List<CalendarItem> _calendarList = [];
    private readonly Subscriptions _subscriptions = new();

    /// <summary>
    /// Template fills this and the other controls below while it builds the tree; a view made with
    /// new alone has them null.
    /// </summary>
    private UiRect _wndTran = null!;
    private UiRect _card = null!;
    private Label _titleText = null!;
    private Button _closeBtn = null!;
    private Button _lastMonthBtn = null!;
    private Button _nextMonthBtn = null!;
    private UiRect _kingRectTran = null!;
    private Image _gemImg = null!;
    private Image _gemOutline = null!;
    private Label _curMonthTex = null!;
    private Label _achieveTex = null!;
    private UiRect _calendarTran = null!;
    private Button _playBtn = null!;
    private UiRect _freeGO = null!;
    private Label _freeText = null!;
    private UiRect _adGO = null!;
    private Label _adText = null!;
    private CalendarItem _curItem = null!;
    /// <summary>
    /// Starts at DateTime's default, so the first opening counts as a new day.
    /// </summary>
    private DateTime _lastOpenedOn;

    public override EUILayer Layer => EUILayer.Pop;

    private static IDailyChallenge Month => PlayerGlobalData.Instance.DCData;

    private static IDailyChallengeQuery Records => PlayerGlobalData.Instance.DCQuery;

    /// <summary>
    /// Depends on _curItem, so RefreshPlayBtn has to follow a change of the selection or of the
    /// cell's HasWatchAd.
    /// </summary>
    private bool ShowADPlay => ConfigMgr.DailyChallengeConfig.rv && !_curItem.HasWatchAd;

    public override void OnEnter()
    {
        base.OnEnter();
        // Clearing first keeps a repeated entry from handling each event twice.
        _subscriptions.Clear();
        _subscriptions.On<int, bool>(EventEnum.OnFinishDay, OnFinishDay).On<CalendarItem>(EventEnum.ChangeSelDC, ChangeSelectItem);
        CatchUpWithToday();
        ChangeUIShow();
        _card.PopIn();
        _titleText.Say(TranslationID_70057);
        _freeText.Say(TranslationID_70051);
        _adText.Say(TranslationID_70051);
        // Needed again here, as CatchUpWithToday may leave the button alone: on the same day or
        // after a win it doesn't reach RefreshMonth.
        RefreshPlayBtn();
    }

    public override void OnExit()
    {
        base.OnExit();
        _subscriptions.Clear();
    }

    public override void ChangeUIShow()
    {
        if (ScreenLayout.IsTablet)
        {
            _wndTran.Scaled(0.9f).At(0, 10);
        }
    }

    protected override void OnCreate()
    {
        _closeBtn.AddClickListener(OnCloseBtnClk);
        _lastMonthBtn.AddClickListener(OnLastMonthBtnClk);
        _nextMonthBtn.AddClickListener(OnNextMonthBtnClk);
        _playBtn.AddClickListener(OnPlayBtnClk);
        _calendarList.AddRange(Enumerable.Range(0, DayNum).Select(_ => new CalendarItem(_calendarTran)));
        RefreshMonth(GData.Instance.DailyChallengeDate.Day);
    }

    /// <summary>The cell of a day of the browsed month. Weeks start on Monday.</summary>
    private static int IndexOf(int day) => ((Month.Week + DaysInWeek - 1) % DaysInWeek) + day - 1;

    private void CatchUpWithToday()
    {
        var today = Records.EndDate;
        if (today == _lastOpenedOn)
        {
            return;
        }

        _lastOpenedOn = today;
        if (m_data is [AfterWin])
        {
            // The won day has yet to get its star, so its month stays and its cell is left as it is.
            _calendarList.FindAll(cell => cell != _curItem && cell.State != CalendarItemState.Close).ForEach(cell => cell.Refresh());
            // A new day can move the end of the calendar while the browsed month stays, so the
            // arrows are checked again.
            RefreshMonthButtons();
        }
        else
        {
            PlayerGlobalData.Instance.DailyChallengeData.SetDate(today);
            RefreshMonth(today.Day);
        }
    }

    private void RefreshMonth(int selectedDay)
    {
        RefreshAchieve();
        RefreshMonthButtons();
        // Blanked first, because the new month may not cover the cells that the last one used, and
        // a blank cell counts as unplayable.
        _calendarList.ForEach(cell => cell.SetActive(false));
        foreach (var date in Month.GetDaysByMonth())
        {
            var cell = _calendarList[IndexOf(date.Day)];
            // SetActive hides the star and shows the day's number, so it has to come before
            // SetDayInfo, which sets both by the day's state.
            cell.SetActive(true);
            cell.SetDayInfo(date);
        }

        // The played day may belong to the month before, if the game has been running since then.
        var wanted = _calendarList[IndexOf(selectedDay)];
        // A locked day gives way to the last playable cell. So does a day that the month lacks:
        // the 31st of a 30-day month lands on a blank cell.
        _curItem = wanted.IsPlayable ? wanted : _calendarList.LastOrDefault(cell => cell.IsPlayable, wanted);
        _curItem.SetSelect(true);
        RefreshPlayBtn();
    }

    private void RefreshMonthButtons()
    {
        PlayerGlobalData.Instance.UpdateBeginValue();
        _lastMonthBtn.Node.SetActive(!Month.IsAchieveBeginTime);
        _nextMonthBtn.Node.SetActive(!Month.IsAchieveEndTime);
    }

    private void RefreshAchieve()
    {
        _curMonthTex.Text = Month.MonthName;
        // At half progress the mask is 320 * 0.5 = 160 high and uncovers the crown from its foot
        // to the middle.
        _kingRectTran.Height = CrownHeight * Month.AchieveProgress;
        _achieveTex.Text = $"{Month.FinishDayNumInMonth}/{Month.DayNumInMonth}";
        _gemImg.Sprite = _gemOutline.Sprite = PlayerGlobalData.Instance.GetGemSprite(Month.Month - 1);
    }

    private void RefreshPlayBtn()
    {
        _freeGO.SetActive(!ShowADPlay);
        _adGO.SetActive(ShowADPlay);
    }

    private void ChangeSelectItem(CalendarItem cell)
    {
        _curItem.SetSelect(false);
        _curItem = cell;
        _curItem.SetSelect(true);
        RefreshPlayBtn();
    }

    private void OnFinishDay(int day, bool finished)
    {
        // A win is on record before the calendar hears of it, so only the cell knows whether the day was still open.
        var index = IndexOf(day);
        var wasOpen = _calendarList[index].State != CalendarItemState.Finish;
        // Written first, since Refresh and RefreshAchieve below read the stored state.
        Month.UpdateFinishStateByDay(day, finished);
        if (finished)
        {
            _calendarList[index].Finish();
        }
        else
        {
            _calendarList[index].Refresh();
        }

        RefreshAchieve();
        // wasOpen keeps a repeated report of a finished day from celebrating the full month again.
        if (wasOpen && Month.FinishDayNumInMonth == Month.DayNumInMonth)
        {
            TubixAnalytics.FinishedAllChallengeInMonth(Month.Month);
            DelayDo(CardSettleTime, () => ResMgr.Instance.GetApertureEffect()?.Position = _gemImg.Node.Position);
        }
        else if (FindAdjacentDate(index) is var next && next != index)
        {
            ChangeSelectItem(_calendarList[next]);
        }

        RefreshPlayBtn();
    }

    /// <summary>The nearest open day after a cell, else before it, else the cell itself.</summary>
    private int FindAdjacentDate(int index) => FindOpenDay(index, step: 1) ?? FindOpenDay(index, step: -1) ?? index;

    /// <summary>
    /// Steps over finished days and stops at the first locked or blank cell, or at either end,
    /// where ElementAtOrDefault gives null. With the 10th just finished and the 11th locked, the
    /// forward search gives null; if the 9th is finished too and the 8th is open, the backward
    /// search returns the cell of the 8th.
    /// </summary>
    private int? FindOpenDay(int from, int step)
    {
        for (var index = from + step; _calendarList.ElementAtOrDefault(index) is { IsPlayable: true } cell; index += step)
        {
            if (cell.State == CalendarItemState.UnLock)
            {
                return index;
            }
        }

        return null;
    }

    private void OnLastMonthBtnClk()
    {
        Month.LastMonth();
        RefreshMonth(selectedDay: 1);
    }

    private void OnNextMonthBtnClk()
    {
        Month.NextMonth();
        RefreshMonth(selectedDay: 1);
    }

    private void OnCloseBtnClk()
    {
        Close();
        PopSceneManager.Instance.Run();
    }

    private void OnPlayBtnClk()
    {
        if (ShowADPlay)
        {
            AdOffer.RewardedOrInterstitial(TubixAnalytics.EventDailyPlay, AdReward);
        }
        else
        {
            PlayGame();
        }
    }

    private void AdReward()
    {
        Month.UpdateWatchAdByDay(_curItem.Date.Day);
        // Reads the ad record just written, which sets HasWatchAd and so turns the button to its
        // free face.
        _curItem.Refresh();
        RefreshPlayBtn();
        PlayGame();
    }

    private void PlayGame()
    {
        // Asked before UpdatePlayRecord below, which would make a first play look like a repeat.
        var isFirstPlay = !Records.SearchPlayByDay(_curItem.Date.Day);
        if (isFirstPlay)
        {
            Month.UpdatePlayRecord(_curItem.Date.Day);
            TubixAnalytics.OnChanllengeLevelFirstStart();
        }

        // Set before the event, so that its listeners can read which day is to be played.
        GData.Instance.curDateTime = _curItem.Date;
        Close();
        EventMgr.Trigger(EventEnum.PlaySomethingDay, isFirstPlay);
        PopSceneManager.Instance.Run();
    }
}
