/*
 * Fits a toast to its text and plays it as one sequence of moves and fades. Template builds the
 * node and fills the fields that ShowToast relies on; each accepted call kills the running
 * sequence and starts afresh from below.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Panels;

namespace Tubix.Game.Screens.Widgets;

/// <summary>The toast: one line that rises into the middle of the screen, stays a moment and rises out. It never takes a tap.</summary>
internal sealed class TipView : BasePanel, IToastPanel
{
    private const float MoveTime = 0.2f;
    /// <summary>
    /// Counted from the start of the sequence, not from the end of the entry: the toast is in at
    /// 0.2, rests until 1 and is gone at 1.2.
    /// </summary>
    private const float LeaveAt = 1;
    private const float Rise = 100;
    private const float Padding = 56;
    private const float WidestText = 860;

    private Group _selfCG = null!;
    private UiRect _tipTran = null!;
    private Label _descTex = null!;
    private Sequence? _playing;

    public override EUILayer Layer => EUILayer.Tip;

    public static Node Template()
    {
        var view = new TipView();
        return Make.Layer(nameof(TipView),
                Make.Image("Toast", "art/ui/toast").Keep(out view._tipTran)
                    .Holding(Make.Caption("Text", "", 46).Stretched(Padding - 8, 8, Padding - 8, 8).Expose(out view._descTex)))
            .With(new Group { Alpha = 0, TakesTaps = false }, out view._selfCG)
            .With(view);
    }

    public void ShowToast(string? value)
    {
        // A repeat of the text still playing doesn't restart it; a different text cuts in at once.
        if (string.IsNullOrEmpty(value) || (_playing is { IsPlaying: true } && value == _descTex.Text))
        {
            return;
        }

        _playing?.Kill();
        _descTex.Text = value;
        _selfCG.Alpha = 0;
        var text = _descTex.PreferredSize(WidestText);
        // The label's insets take 96 of the 112 added to the width, which leaves the measured text
        // 16 to spare.
        _tipTran.Sized(text.X + (2 * Padding), text.Y + Padding + 16).At(0, -Rise);

        _playing = Tween.Sequence().SetTarget(this)
            .Append(_selfCG.FadeTo(1, MoveTime))
            .Join(_tipTran.MoveLocalYTo(0, MoveTime))
            .Insert(LeaveAt, _tipTran.MoveLocalYTo(Rise, MoveTime))
            .Insert(LeaveAt, _selfCG.FadeTo(0, MoveTime));
    }
}
