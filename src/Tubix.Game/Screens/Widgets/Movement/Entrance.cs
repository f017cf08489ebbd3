using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets.Movement;

/// <summary>How pop-ups, their buttons and their titles come in. An entrance replaces the one still playing on its node.</summary>
internal static class Entrance
{
    /// <summary>Hides the node and, after a wait, springs it into view. More steps may be appended to the sequence.</summary>
    public static Sequence PopIn(this Node node, float wait = 0)
    {
        var group = node.GetOrAttach<Group>();
        node.KillTweens();
        node.SetScale(0);
        return Tween.Sequence().SetTarget(node)
            .AppendInterval(wait)
            .Append(Tween.Value(0.3f, 1.2f, 0.25f, node.SetScale))
            .Join(Tween.Value(0, 1, 0.15f, alpha => group.Alpha = alpha))
            .Append(node.ScaleTo(1, 0.17f));
    }

    /// <summary>Takes the node to a scale and back to 1, each way in the given time.</summary>
    public static Sequence Pump(this Node node, float scale, float seconds) =>
        Tween.Sequence().SetTarget(node).Append(node.ScaleTo(scale, seconds)).Append(node.ScaleTo(1, seconds));

    /// <summary>Unrolls a ribbon from its middle and then stamps its title on.</summary>
    public static Sequence Unroll(this Image ribbon, Node title)
    {
        Tween.Kill(ribbon);
        (ribbon.Fill, ribbon.FillFrom) = (0, Anchors.Centre);
        title.SetScale(0);
        return Tween.Sequence().SetTarget(ribbon)
            .Append(ribbon.FillTo(1, 0.2f))
            .Append(title.ScaleTo(1.5f, 0.1f))
            .Append(title.ScaleTo(1, 0.1f));
    }
}
