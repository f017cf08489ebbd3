/*
 * Takes a star rating and leads the player through the pages for rating, feedback and thanks.
 * OnEnter resets the state and slides the card in; both star rows report to OnGetStarValue, which
 * either commits five stars or opens the feedback page. Every commit goes through
 * OnCommitBtnClick, where _isCommitted lets only the first one pass until the panel is entered
 * again. From there LeadToReview or SendFeedback records the outcome and moves on to the thanks
 * page. The state is changed only through SetState, which keeps _curState, the active page and the
 * card's size in step.
 */
using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Localisation;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Monetisation.Device;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.Rating;

/// <summary>Asks for a star rating. Five stars lead to the store's review, fewer to a feedback mail.</summary>
internal sealed partial class RateView : BasePanel
{
    public const int RATING_STATE_ENTER = 1;
    public const int RATING_STATE_FEEDBACK = 2;
    public const int RATING_STATE_THANKS = 3;

    private const string EMOJI_CRY = "<quad index=0 size=52>";
    private const string EMOJI_HAPPY = "<quad index=1 size=52>";
    /// <summary>
    /// The highest rating that still gets the crying face: 3 stars show it, 4 show the happy one.
    /// </summary>
    private const int MostStarsOfUnhappy = 3;
    private const float FiveStarPause = 0.5f;
    private const float MailPause = 0.1f;

    private int _curState;
    private int _ratingValue;

    // Taps can follow faster than the pauses before the thanks, and a rating must count once.
    private bool _isCommitted;

    public override EUILayer Layer => EUILayer.Tip;

    public int State
    {
        get => _curState;
        set => SetState(value);
    }

    private static bool IsRToL => Translations.IsRightToLeft;

    private static float SlideDistance => Screen.Height / 2f;

    /// <summary>
    /// Picks by the same flag with which FollowReadingDirection activates a field, so it is the one
    /// the player can see.
    /// </summary>
    private TextInput Input => IsRToL ? inputRtlMsg : inputMsg;

    public override void OnEnter()
    {
        base.OnEnter();
        TubixAnalytics.ShowRatingPage();
        TubixAnalytics.OnRateFilterPopup();
        GData.Instance.HasShowRate = true;
        _isCommitted = false;
        SetState(RATING_STATE_ENTER);
        uiStars1.ResetStarts();
        uiStars2.ResetStarts();
        SlideIn();
        FollowReadingDirection();
    }

    protected override void OnCreate() => Init();

    private void Init()
    {
        uiStars1.OnValueChanged += OnGetStarValue;
        uiStars2.OnValueChanged += OnGetStarValue;
        btnClose.AddClickListener(OnClickCloseEvent);
        btnOk.AddClickListener(OnClickCloseEvent);
        btnSubmit.AddClickListener(OnClickSubmitEvent);
    }

    /// <summary>
    /// Starts half a screen below the resting place, at -960 for a height of 1920, rises to 30 and
    /// settles at 0, in half a second altogether. Taps are switched on again because closing turns
    /// them off.
    /// </summary>
    private void SlideIn()
    {
        root.KillTweens();
        root.Get<Group>().TakesTaps = true;
        root.LocalPosition = new Vector2(0, -SlideDistance);
        Tween.Sequence().SetTarget(root).Append(root.MoveLocalYTo(30, 0.25f).SetEase(Ease.OutSine)).Append(root.MoveLocalYTo(0, 0.25f));
    }

    private void FollowReadingDirection()
    {
        _closeCorner.Anchored(IsRToL ? Anchors.TopRight : Anchors.TopLeft).At(IsRToL ? -CloseInset : CloseInset, -CloseInset);
        uiStars1.IsRTL = uiStars2.IsRTL = IsRToL;
        inputMsg.Node.SetActive(!IsRToL);
        inputRtlMsg.Node.SetActive(IsRToL);
        Input.Label.Alignment = Input.Placeholder.Alignment = IsRToL ? Anchors.TopRight : Anchors.TopLeft;
        Input.Placeholder.Say(TranslationID_70013);
        // Clears what was typed at an earlier opening.
        Input.Text = "";
    }

    private void SetState(int state)
    {
        // Must be worked out before _curState is overwritten. The first page, or a page already
        // showing, appears without a fade; moving on to another page fades it in.
        var isAtOnce = state == RATING_STATE_ENTER || state == _curState;
        _curState = state;
        nodeRating.SetActive(state == RATING_STATE_ENTER);
        nodeLowStar.SetActive(state == RATING_STATE_FEEDBACK);
        nodeThanks.SetActive(state == RATING_STATE_THANKS);
        ShowNode(state switch { RATING_STATE_ENTER => nodeRating, RATING_STATE_FEEDBACK => nodeLowStar, _ => nodeThanks }, isAtOnce);
    }

    private void ShowNode(UiRect node, bool atOnce)
    {
        var group = node.Get<Group>();
        // Stops an earlier fade of this page, which would otherwise go on changing the alpha set
        // next.
        Tween.Kill(group);
        group.Alpha = atOnce ? 1 : 0;
        if (atOnce)
        {
            root.Size = node.Size;
            return;
        }

        group.FadeTo(1, 0.5f);
        root.ResizeTo(node.Size, 0.25f);
    }

    /// <summary>
    /// While the rating page shows, five stars wait half a second before the commit, and fewer open
    /// the feedback page. On the feedback page each new value rewrites the texts, and five stars
    /// commit at once.
    /// </summary>
    private void OnGetStarValue(int value)
    {
        _ratingValue = value;
        if (State == RATING_STATE_FEEDBACK)
        {
            UpdateFeedbackInfo();
        }
        else if (value == UIRatingStars.Most)
        {
            DelayDo(FiveStarPause, CommitIfFiveStars);
        }
        else
        {
            // The state has to change before the second row takes the value: a change reported by
            // that row comes back to this method and must then reach UpdateFeedbackInfo.
            SetState(RATING_STATE_FEEDBACK);
            uiStars2.Value = value;
        }
    }

    private void UpdateFeedbackInfo()
    {
        var (title, face, info) = _ratingValue > MostStarsOfUnhappy
            ? (TranslationID_70014, EMOJI_HAPPY, TranslationID_70015)
            : (TranslationID_70010, EMOJI_CRY, TranslationID_70011);

        // The face comes first in a right-to-left title, so that it stands where such a line starts, on the right.
        txtLowstarTitle.Text = IsRToL ? $"{face} {GetLocalization(title)}" : $"{GetLocalization(title)} {face}";
        txtLowstarInfo.Text = $"{GetLocalization(info)}\n{GetLocalization(TranslationID_70012)}";
        CommitIfFiveStars();
    }

    /// <summary>
    /// Checks the rating again because it may have changed during the pause: a tap on five and then
    /// on four opens the feedback page, and the delayed call finds 4 and does nothing.
    /// </summary>
    private void CommitIfFiveStars()
    {
        if (_ratingValue == UIRatingStars.Most)
        {
            OnCommitBtnClick(_ratingValue, "");
        }
    }

    private void OnClickSubmitEvent() => OnCommitBtnClick(_ratingValue, Input.Text);

    private void OnCommitBtnClick(int stars, string message)
    {
        if (_isCommitted)
        {
            return;
        }

        _isCommitted = true;
        if (stars == UIRatingStars.Most)
        {
            LeadToReview();
        }
        else
        {
            SendFeedback(stars, message);
        }
    }

    private void LeadToReview()
    {
        TubixAnalytics.OnRateFilter5Stars();
        SetState(RATING_STATE_THANKS);
        // With a positive setting the store review is put off: at normal level 20 and a setting of
        // 5, RateLevel becomes 25, and the rating is not marked as finished. Otherwise it is
        // marked as finished and the review opens now.
        if (ConfigMgr.AppRater.iar_pop_levels is > 0 and var levelsLater)
        {
            GData.Instance.RateLevel = GData.Instance.NormalLevel + levelsLater;
            return;
        }

        GData.Instance.HasFinishRate = true;
        StoreInAppReview.Instance.OpenReview();
    }

    private void SendFeedback(int stars, string message)
    {
        GData.Instance.LastPopRateGameTime = TimeUtility.GetCurrentTime();
        TubixAnalytics.OnRateFilterOtherStars();
        // Without a message no mail is sent and the thanks follow at once; with one, they come 0.1
        // seconds after the mail call.
        if (message.Length == 0)
        {
            SetState(RATING_STATE_THANKS);
            return;
        }

        FeedbackMail.SendRating(stars, message);
        DelayDo(MailPause, () => SetState(RATING_STATE_THANKS));
    }

    private void OnClickCloseEvent()
    {
        // Leaving before the thanks records the time as well, just as SendFeedback does for a
        // rating below five stars.
        if (State != RATING_STATE_THANKS)
        {
            GData.Instance.LastPopRateGameTime = TimeUtility.GetCurrentTime();
        }

        // Stops a slide still under way and blocks taps, so the buttons cannot be used while the
        // card moves down. The panel itself closes only when that movement has ended.
        root.KillTweens();
        root.Get<Group>().TakesTaps = false;
        root.MoveLocalYTo(root.LocalPosition.Y - SlideDistance, 0.3f).SetEase(Ease.InSine).OnComplete(Close);
    }
}
