using System.Numerics;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;

namespace Tubix.Game.Puzzle.Controller;

/// <summary>The hand of the first level's guide. It is placed half a tube's height under a tube, and taps at its foot.</summary>
internal sealed class GuideHand : PassiveComponent
{
    private const int SortingOrder = -4;
    private const float RestY = 1.95f;
    private const float TapY = 2.45f;
    private const float TapSeconds = 0.5f;

    private Node _finger = null!;

    public static Node Template()
    {
        var hand = new GuideHand();
        var fingertip = new Vector2(0.41f, 0.97f);
        var picture = new SpriteRenderer(Sprite.Load("art/ui/hand")) { Pivot = fingertip, SortingOrder = SortingOrder };
        return new Node("GuideHand", new Node("Finger").With(picture).At(0, RestY).Scaled(0.85f).Keep(out hand._finger)).With(hand);
    }

    protected override void OnCreate() => _finger.MoveLocalYTo(TapY, TapSeconds).SetEase(Ease.InOutSine).Yoyo();
}
