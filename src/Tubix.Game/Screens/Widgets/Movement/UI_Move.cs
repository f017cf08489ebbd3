using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;

namespace Tubix.Game.Screens.Widgets.Movement;

/// <summary>
/// Moves its node to <see cref="Offset"/>: once, over and over, or to and fro between there and the origin. The scene is flat, so
/// a move along z alone shows nothing; it still takes its time and makes its calls, as one with depth would.
/// </summary>
internal sealed class UI_Move : PassiveComponent
{
    private Tween? _tween;
    private float _depth;

    public bool IsLoop { get; init; }

    public bool IsPingPong { get; init; }

    public bool PlayOnAwake { get; init; }

    public Ease EaseType { get; init; } = Ease.Linear;

    public MoveType MoveType { get; init; }

    public Vector3 Offset { get; init; }

    public float Duration { get; init; } = 2;

    public float Delay { get; init; }

    public Action? OnStart { get; init; }

    public Action? OnUpdate { get; init; }

    public Action? OnComplete { get; init; }

    /// <summary>A gentle bob between the parent's origin and a height above it.</summary>
    public static UI_Move Bob(float height, float seconds) => new()
    {
        PlayOnAwake = true,
        IsPingPong = true,
        MoveType = MoveType.MoveLocalY,
        EaseType = Ease.InOutSine,
        Offset = new Vector3(0, height, 0),
        Duration = seconds,
    };

    public void OpenTween()
    {
        CloseTween();
        if (IsPingPong)
        {
            PingPongTween(Offset.X, Offset.Y, Offset.Z);
        }
        else
        {
            LoopTween();
        }
    }

    public void CloseTween() => _tween?.Kill();

    public void LoopTween() =>
        SetTween(Offset.X, Offset.Y, Offset.Z)
            .SetLoops(IsLoop ? Tween.Forever : 1)
            .OnStart(OnStart)
            .OnUpdate(OnUpdate)
            .OnComplete(OnComplete);

    public void PingPongTween(float x, float y, float z) =>
        SetTween(x, y, z).OnComplete(() =>
        {
            var next = new Vector3(x, y, z) == Vector3.Zero ? Offset : Vector3.Zero;
            PingPongTween(next.X, next.Y, next.Z);
        });

    public Tween SetTween(float x, float y, float z)
    {
        var target = new Vector2(x, y);
        var motion = MoveType switch
        {
            MoveType.Move => Node.MoveTo(target, Duration),
            MoveType.MoveX => Tween.To(() => Node.Position.X, at => Node.Position = Node.Position with { X = at }, x, Duration),
            MoveType.MoveY => Tween.To(() => Node.Position.Y, at => Node.Position = Node.Position with { Y = at }, y, Duration),
            MoveType.MoveLocalX => Node.MoveLocalXTo(x, Duration),
            MoveType.MoveLocalY => Node.MoveLocalYTo(y, Duration),
            MoveType.MoveZ or MoveType.MoveLocalZ => Tween.Value(_depth, z, Duration, depth => _depth = depth),
            _ => Node.MoveLocalTo(target, Duration),
        };
        return _tween = motion.SetEase(EaseType).SetDelay(Delay);
    }

    // It rests while hidden, so that a screen that has been left costs nothing.
    protected override void OnShown()
    {
        if (PlayOnAwake)
        {
            OpenTween();
        }
    }

    protected override void OnHidden() => CloseTween();
}
