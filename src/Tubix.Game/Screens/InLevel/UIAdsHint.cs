using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Storage;
using Orvex.Platform.Tweens;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Monetisation.Analytics;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Screens.Widgets;

namespace Tubix.Game.Screens.InLevel;

/// <summary>
/// The hand that points at the add-tube button when a player seems stuck and a tube can be had. It shows once per puzzle, and twice
/// per profile.
/// </summary>
internal sealed class UIAdsHint(Node root) : PassiveComponent
{
    public const int VideoStartLevel = 6;

    /// <summary>The name under which a tap on the reset button is announced.</summary>
    public const string ResetAction = "reset";

    private const string ShownKey = "AdsHintShownNum";
    private const string NoPuzzle = "-1";
    private const int MaxHintLimit = 2;
    private const float HintDelayTime = 3;
    private const float BobSeconds = 0.5f;
    private const float EndYBelowButton = -75;
    private const float EndYAboveButton = 150;

    private readonly Subscriptions _subscriptions = new();
    private readonly Node _root = root;
    private readonly Node _hand = root.Child("hand");
    private Routine? _wait;
    private HintType _type;
    private bool _hasInited;
    private bool _hasShowHint;
    private bool _addTubeEnabled = true;
    private string _curPuzzleId = NoPuzzle;
    private string _lastPuzzleId = NoPuzzle;

    /// <summary>The hints that this profile has seen.</summary>
    public static int AdsHintShownNum
    {
        get => Prefs.GetInt(ShownKey);
        set => Prefs.SetInt(ShownKey, value);
    }

    /// <summary>Where the hand starts to bob; the screen sets it with its layout.</summary>
    public Vector2 _handStartPos { get; set; }

    // A profile from before the hint was counted gets it one last time, whatever there is to be had.
    private static bool IsUncountedProfile => !GData.Instance.NewVersionPlayer && !GameMgr.TubixOne;

    public static void ClearHintNum() => AdsHintShownNum = 0;

    /// <summary>Starts afresh: no puzzle seen, no hint shown, the hand at rest where it stands.</summary>
    public void Init(HintType type)
    {
        Node.SetActive(true);
        (_lastPuzzleId, _curPuzzleId) = (NoPuzzle, NoPuzzle);
        (_type, _hasShowHint, _addTubeEnabled) = (type, false, true);
        _handStartPos = _hand.LocalPosition;
        _hasInited = true;
        StopClickHint();
    }

    public CheckHintResult CanShowHint() => GData.Instance switch
    {
        _ when _hasShowHint => CheckHintResult.HasShown,
        { NormalLevel: < VideoStartLevel } => CheckHintResult.NotAdsLevel,
        _ when _lastPuzzleId == _curPuzzleId => CheckHintResult.SameLevel,
        _ when !_addTubeEnabled => CheckHintResult.AdButtonNotEnabled,
        _ when IsUncountedProfile => CheckHintResult.Ok,
        _ when AdsHintShownNum >= MaxHintLimit => CheckHintResult.ReachLimitCount,
        { IsNewUser: false } => CheckHintResult.OldVersionUser,
        { FreeAddTubeNum: > 0 } => CheckHintResult.Ok,
        _ => AdOffer.IsAnyReady ? CheckHintResult.Ok : CheckHintResult.Others,
    };

    public void OnMainPlay() => OnLevelBreak();

    public void OnLevelStart(string puzzleId)
    {
        _curPuzzleId = puzzleId;
        StartDelayShowHint();
    }

    public void OnLevelBreak()
    {
        StopClickHint();
        _hasShowHint = false;
    }

    public void OnAddTubeBtnChanged(bool isEnabled) => _addTubeEnabled = isEnabled;

    public void OnUserClickAction(string name)
    {
        TubixAnalytics.OnClickEvent(name);
        if (name == ResetAction)
        {
            OnLevelBreak();
        }
        else
        {
            CancelClickHint();
        }
    }

    /// <summary>A tap ends a hint that shows, or else starts the wait again.</summary>
    public void CancelClickHint()
    {
        StopHandAnim();
        StartDelayShowHint();
    }

    public void StartDelayShowHint()
    {
        _wait?.Stop();
        _wait = _hasInited && !_hasShowHint ? After(HintDelayTime, OnWaitOver) : null;
    }

    public void StopClickHint()
    {
        _wait?.Stop();
        StopHandAnim();
    }

    public void StartHandAnim()
    {
        _root.SetActive(true);
        _hand.LocalPosition = _handStartPos;
        var endY = GameMgr.TubixOne || GameMgr.Instance.ShowOldUI ? EndYBelowButton : EndYAboveButton;
        _hand.MoveLocalYTo(endY, BobSeconds).SetEase(Ease.OutSine).Yoyo();
    }

    public void StopHandAnim()
    {
        _root.SetActive(false);
        _hand.KillTweens();
    }

    protected override void OnCreate() => Init(HintType.None);

    protected override void OnShown() => _subscriptions
        .On<string>(HintsEvent.OnUserClickAction, OnUserClickAction)
        .On(HintsEvent.OnMainPlay, OnMainPlay)
        .On(HintsEvent.OnLevelEnd, OnLevelBreak)
        .On<string>(HintsEvent.OnLevelStart, OnLevelStart)
        .On<bool>(HintsEvent.OnAddTubeBtnChanged, OnAddTubeBtnChanged);

    protected override void OnHidden()
    {
        _subscriptions.Clear();
        StopClickHint();
    }

    private static void CountHint()
    {
        if (IsUncountedProfile)
        {
            GData.Instance.NewVersionPlayer = true;
            AdsHintShownNum = MaxHintLimit;
        }
        else
        {
            AdsHintShownNum++;
        }
    }

    private void OnWaitOver()
    {
        switch (CanShowHint())
        {
            case CheckHintResult.Ok:
                _hasShowHint = true;
                _lastPuzzleId = _curPuzzleId;
                StartHandAnim();
                CountHint();
                break;
            case CheckHintResult.Others:
                StartDelayShowHint();
                break;
        }
    }

}
