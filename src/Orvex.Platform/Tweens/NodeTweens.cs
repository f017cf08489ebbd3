/*
 * Builds tweens that read and write the properties of a node or a UiRect through a pair of
 * delegates. Plain changes go through Tween.To, which yields the given value itself at full
 * progress; hops, punches, shakes and turns hand Motion.Along a path of their own. The start value
 * is read when the tween begins to play, not when the method is called, so a step in a sequence
 * sets out from wherever the step before left the node.
 */
using System.Numerics;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Tweens;

/// <summary>Tweens of a node's place, size and turn. The node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a world position.</summary>
        public Motion MoveTo(Vector2 to, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, to, duration).SetTarget(node);

        public Motion MoveLocalTo(Vector2 to, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration).SetTarget(node);

        // Reads the position afresh at each update and replaces X alone, so a tween of Y can run
        // at the same time.
        public Motion MoveLocalXTo(float to, float duration) =>
            Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, duration).SetTarget(node);

        public Motion MoveLocalYTo(float to, float duration) =>
            Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, duration).SetTarget(node);

        public Motion ScaleTo(float to, float duration) => node.ScaleTo(new Vector2(to), duration);

        public Motion ScaleTo(Vector2 to, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, duration).SetTarget(node);

        // Keeps the Y scale of the moment, so the two axes can be tweened apart.
        public Motion ScaleXTo(float to, float duration) =>
            Tween.To(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale with { X = x }, to, duration).SetTarget(node);

        /// <summary>Turns the short way round.</summary>
        public Motion RotateTo(float degrees, float duration) =>
            node.Turn((start, t) => t == 1 ? degrees : start + (MathF.IEEERemainder(degrees - start, 360) * t), duration);

        /// <summary>Turns through every full circle between the present angle, taken within one turn, and the one given.</summary>
        public Motion SpinTo(float degrees, float duration) => node.Turn((start, t) => float.Lerp(start % 360, degrees, t), duration);

        /// <summary>Hops to a world position.</summary>
        public Motion JumpTo(Vector2 to, float height, int jumps, float duration) =>
            Motion.Along(
                () => node.Position,
                value => node.Position = value,
                (start, t) => Vector2.Lerp(start, to, t) + new Vector2(0, height * Math.Abs(float.SinPi(t * jumps))),
                duration).SetEase(Ease.Linear).SetTarget(node);

        /// <summary>
        /// Springs out and back, <paramref name="vibrato"/> swings a second; elasticity is how far it swings the other way.
        /// </summary>
        public Motion PunchPosition(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Motion.Along(
                () => node.LocalPosition,
                value => node.LocalPosition = value,
                (start, t) => start + (punch * Swing(t, vibrato * duration, elasticity)),
                duration).SetEase(Ease.Linear).SetTarget(node);

        // The swing is 0 at both ends, so the node finishes at the scale read when the tween
        // began. Linear easing replaces the default out-quad, which would crowd the swings towards
        // the beginning.
        public Motion PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Motion.Along(
                () => node.LocalScale,
                value => node.LocalScale = value,
                (start, t) => start + (punch * Swing(t, vibrato * duration, elasticity)),
                duration).SetEase(Ease.Linear).SetTarget(node);

        /// <summary>Rocks to and fro, dying away.</summary>
        public Motion ShakeRotation(float degrees, float duration, int vibrato = 10) =>
            node.Turn((start, t) => start + (degrees * Swing(t, vibrato * duration, 1)), duration).SetEase(Ease.Linear);

        /// <summary>Kills the tweens whose target or id is this node.</summary>
        public void KillTweens() => Tween.Kill(node);

        // The path gets the angle read at the beginning and the eased progress, and returns the
        // angle to set. The ease stays at out-quad unless the caller changes it, as ShakeRotation
        // does.
        private Motion Turn(Func<float, float, float> path, float duration) =>
            Motion.Along(() => node.Rotation, value => node.Rotation = value, path, duration).SetTarget(node);
    }

    /// <summary>
    /// The rect itself is the target, so this is what Tween.Kill must be given to stop the tween.
    /// </summary>
    public static Motion MoveAnchoredTo(this UiRect rect, Vector2 to, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration).SetTarget(rect);

    public static Motion ResizeTo(this UiRect rect, Vector2 sizeDelta, float duration) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, duration).SetTarget(rect);

    /// <summary>
    /// Gives the offset at progress t as a share of the full punch, positive first.
    /// </summary>
    private static float Swing(float t, float swings, float elasticity)
    {
        // One swing is half a sine wave. Rounding down to a whole number makes the wave end at 0,
        // and at least two swings let it go both ways. Vibrato 10 over 0.55 seconds gives 5
        // swings; the first peaks near t = 0.1 at about 0.9, the second near t = 0.3 at about
        // -0.7.
        var wave = float.SinPi(t * Math.Max(2, MathF.Floor(swings))) * (1 - t);
        // Elasticity scales only the swings against the punch: 0.5 turns -0.7 into -0.35, and 0
        // keeps the motion on one side.
        return wave < 0 ? wave * elasticity : wave;
    }
}
