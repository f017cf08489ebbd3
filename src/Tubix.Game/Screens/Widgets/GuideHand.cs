using System.Numerics;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Tubix.Game.Screens.Widgets.Movement;

namespace Tubix.Game.Screens.Widgets;

/// <summary>The hand that points up at a tube in the first level. It lives in the world, half a tube's height below the foot.</summary>
internal static class GuideHand
{
    public const string Art = "art/ui/hand";

    private const float Reach = 1.75f;

    public static Vector2 Fingertip => new(0.41f, 0.98f);

    public static Node Template() =>
        new("Hand",
            new Node("Wrist",
                new Node("Glove").With(new SpriteRenderer(Sprite.Load(Art)) { Pivot = Fingertip, SortingOrder = -4 })
                    .With(UI_Move.Bob(0.45f, 0.5f)))
            .At(0, Reach).Scaled(0.8f));
}
