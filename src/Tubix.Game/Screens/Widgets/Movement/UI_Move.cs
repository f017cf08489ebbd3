using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;

namespace Tubix.Game.Screens.Widgets.Movement;

/// <summary>Moves its node to <see cref="Offset"/>: once, over and over, or to and fro between there and the origin.</summary>
internal sealed class UI_Move : PassiveComponent
{
    private Tween? _tween;

    public bool IsLoop { get; init; }

    public bool IsPingPong { get; init; }

    public bool PlayOnAwake { get; init; }

    public Ease EaseType { get; init; } = Ease.Linear;

    public MoveType MoveType { get; init; }

    public Vector2 Offset { get; init; }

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
        Offset = new Vector2(0, height),
        Duration = seconds,
    };

    public void OpenTween()
    {
        CloseTween();
        if (IsPingPong)
        {
            PingPongTween(Offset);
        }
        else
        {
            LoopTween();
        }
    }

    public void CloseTween() => _tween?.Kill();

    public void LoopTween() =>
        SetTween(Offset).SetLoops(IsLoop ? Tween.Forever : 1).OnStart(OnStart).OnUpdate(OnUpdate).OnComplete(OnComplete);

    public void PingPongTween(Vector2 target) =>
        SetTween(target).OnComplete(() => PingPongTween(target == Vector2.Zero ? Offset : Vector2.Zero));

    public Tween SetTween(Vector2 target)
    {
        var motion = MoveType switch
        {
            MoveType.Move => Node.MoveTo(target, Duration),
            MoveType.MoveX => Tween.To(() => Node.Position.X, x => Node.Position = Node.Position with { X = x }, target.X, Duration),
            MoveType.MoveY => Tween.To(() => Node.Position.Y, y => Node.Position = Node.Position with { Y = y }, target.Y, Duration),
            MoveType.MoveLocalX => Node.MoveLocalXTo(target.X, Duration),
            MoveType.MoveLocalY => Node.MoveLocalYTo(target.Y, Duration),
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
