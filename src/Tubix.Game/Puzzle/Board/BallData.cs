/*
 * Shows one ball by layering its own sprite, a cover, a fuse with a step count and a coin star,
 * and switching them by colour index. SetInfo stores the index; ChangeSkin derives the picture
 * from it and from the bomb and coin colours that GameMgr holds, so it has to run again when those
 * change. SetQuestionState works the cover separately and leaves the picture alone. Enable and
 * Disable bracket each stay on the board, together with the subscription to step changes.
 */
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Themes;
using Tubix.Game.Foundation.Utilities;
using Tubix.Game.Puzzle.Controller;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A ball on the board. It shows as its colour, a bomb or a lucky coin, any of which may be hidden.</summary>
internal sealed partial class BallData : ObjectData, IBall
{
    private SpriteRenderer _questionBall = null!;
    private Node _boomLine = null!;
    private Label _text = null!;
    private Node _coinStar = null!;

    public int Index { get; private set; }

    public bool IsOpenQuestion { get; private set; }

    public bool IsFull { get; private set; }

    protected override EPrefab Prefab => EPrefab.Ball;

    private bool IsBomb => GameMgr.Instance.IsBoomColour(Index);

    /// <summary>
    /// The bomb wins: a ball whose index matches both special colours counts as a bomb and gets no
    /// star.
    /// </summary>
    private bool IsCoin => !IsBomb && Index == GameMgr.Instance.LuckyCoinIndex;

    public override void Init(Node parent)
    {
        base.Init(parent);
        _questionBall = Node.Get<SpriteRenderer>("Question");
        _text = Node.Get<Label>("Text");
        _boomLine = Node.Child("BoomLine");
        _coinStar = Node.Child("CoinStar");
    }

    public override void Enable()
    {
        base.Enable();
        // Cleared before SetQuestionState, which ignores a full ball; in the other order a reused
        // ball would keep the cover state of its last level.
        IsFull = false;
        SetQuestionState(isOpen: false, duration: 0);
        EventMgr.Add<int>(GEvent.GE_ChangeStep, ChangeBoomStep);
    }

    public override void Disable()
    {
        // The board is gone, so a pour that was still running must not land, let alone win.
        _moveEndAction = null;
        Node.KillTweens();
        EventMgr.Remove<int>(GEvent.GE_ChangeStep, ChangeBoomStep);
        base.Disable();
    }

    public void SetInfo(int index)
    {
        Index = index;
        ChangeSkin();
    }

    public void SetFullState() => IsFull = true;

    public void ChangeSkin()
    {
        // Index counts from 1 and the skins from 0, so colour 3 takes skin 2.
        SetSprite(IsBomb ? ResMgr.Instance.GetBoomSprite()
            : IsCoin ? ResMgr.Instance.GetCoinBallSprite()
            : ThemeConfig.Instance.GetBallSkin(Index - 1));
        _boomLine.SetActive(IsBomb);
        _text.Node.SetActive(IsBomb);
        ShowCoinStar();
    }

    public void SetQuestionState(bool isOpen, float duration)
    {
        if (IsFull)
        {
            return;
        }

        IsOpenQuestion = isOpen;
        ShowCoinStar();

        var alpha = isOpen ? 1 : 0;
        // A fade still running would go on writing its own alpha over the new state.
        Tween.Kill(_questionBall);
        if (duration > 0)
        {
            // When revealing, the ball shows in full as soon as the cover drops below 1; when
            // hiding, it goes only once the cover reaches 1.
            _questionBall.DOFade(alpha, duration).OnUpdate(HideBehindCover);
        }
        else
        {
            _questionBall.Alpha = alpha;
            HideBehindCover();
        }
    }

    // Left under the cover, the ball would tint its soft edge and give the colour away.
    private void HideBehindCover() => Renderer.Alpha = _questionBall.Alpha < 1 ? 1 : 0;

    private void ShowCoinStar() => _coinStar.SetActive(IsCoin && !IsOpenQuestion);

    private void ChangeBoomStep(int step)
    {
        if (IsBomb)
        {
            _text.Text = $"{step}";
        }
    }
}
