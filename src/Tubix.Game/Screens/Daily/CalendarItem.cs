using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Puzzle.Daily;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Daily;

/// <summary>One cell of the calendar's grid, which shows a different day whenever the month changes.</summary>
internal sealed class CalendarItem
{
    public const float Size = 112;

    private const string OpenArt = "art/daily/day";
    private const string LockedArt = "art/daily/day-locked";
    private const float StarTime = 0.2f;

    private readonly Image _bgImg;
    private readonly Button _btn;
    private readonly Node _select;
    private readonly Node _star;
    private readonly Label _dayTex;

    public CalendarItem(Node parent)
    {
        var cell = ResMgr.Instance.GetPrefab(PrefabData.CalendarCell, parent)!;
        _bgImg = cell.Get<Image>();
        _btn = cell.Get<Button>();
        _select = cell.Child("Select");
        _star = cell.Child("StarIcon");
        _dayTex = cell.Get<Label>("Day");
        _btn.AddClickListener(OnBtnClk);
    }

    public DateTime Date { get; private set; }

    public CalendarItemState State { get; private set; } = CalendarItemState.Close;

    public bool IsPlayable => State is CalendarItemState.UnLock or CalendarItemState.Finish;

    /// <summary>Whether the day can be played without an ad: it is today, finished, or paid for already.</summary>
    public bool HasWatchAd { get; private set; }

    public static Node Template() =>
        Make.Image("CalendarItem", OpenArt).With(new Button { GreysOut = false }).Holding(
            Make.Image("Select", "art/daily/day-selected"),
            Kit.Picture("StarIcon", "art/ui/star", 84).At(0, 4),
            Make.Caption("Day", "", 48).At(0, 3));

    public void SetDayInfo(DateTime date)
    {
        Date = date;
        Refresh();
    }

    public void Refresh()
    {
        var records = PlayerGlobalData.Instance.DCQuery;
        var isFinished = records.SearchFinishStateByDay(Date.Day);
        HasWatchAd = isFinished || records.SearchWatchAdByDay(Date.Day) || Date == Clock.LocalNow.Date;

        // Only days still to come are locked. Measured from the browsed day instead, a trip through a shorter month would lock
        // today and the days before it: from the 31st of March through February and back, the browsed day is the 28th.
        Show(Date > records.EndDate ? CalendarItemState.Lock : isFinished ? CalendarItemState.Finish : CalendarItemState.UnLock);
    }

    /// <summary>Shows or blanks the cell. A blank one keeps its place in the grid.</summary>
    public void SetActive(bool isActive)
    {
        if (!isActive)
        {
            State = CalendarItemState.Close;
        }

        _bgImg.Enabled = _btn.Enabled = isActive;
        _dayTex.Node.SetActive(isActive);
        _select.SetActive(false);
        _star.SetActive(false);
    }

    public void SetSelect(bool isSelected) => _select.SetActive(isSelected);

    /// <summary>Stamps the day with its star.</summary>
    public void Finish()
    {
        if (State == CalendarItemState.Finish)
        {
            return;
        }

        HasWatchAd = true;
        Show(CalendarItemState.Finish);
        _star.KillTweens();
        _star.SetScale(0);
        _star.ScaleTo(1, StarTime).SetEase(Ease.OutCirc);
    }

    private void Show(CalendarItemState state)
    {
        State = state;
        _btn.Interactable = IsPlayable;
        _bgImg.Sprite = Sprite.Load(IsPlayable ? OpenArt : LockedArt);
        _star.SetActive(state == CalendarItemState.Finish);
        _dayTex.Node.SetActive(state != CalendarItemState.Finish);
        _dayTex.Text = $"{Date.Day}";
        _dayTex.Color = IsPlayable ? Color.White : PlayerGlobalData.CalendarGrayColor;
    }

    private void OnBtnClk()
    {
        if (PlayerGlobalData.IsOpenCheat)
        {
            EventMgr.Trigger(EventEnum.OnFinishDay, Date.Day, State != CalendarItemState.Finish);
        }
        else
        {
            EventMgr.Trigger(EventEnum.ChangeSelDC, this);
        }
    }
}
