using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Input;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.Puzzle.Board;

/// <summary>The scene objects of the board. Their pictures and sizes are set when a level takes them from the pool.</summary>
internal static class BoardTemplates
{
    private const int TubeOrder = -12;
    private const int BallOrder = -10;
    private const int CoverOrder = -9;
    private const int MarkOrder = -8;
    private const int CountOrder = -7;

    /// <summary>A tube, standing on its origin.</summary>
    public static Node Tube() =>
        new Node("Tube").With(new SpriteRenderer { Pivot = Anchors.Bottom, SortingOrder = TubeOrder }).With(new BoxCollider());

    public static Node Ball() =>
        new Node("Ball",
                Question(),
                Picture("BoomLine", "art/board/fuse", MarkOrder).Hidden(),
                Picture("CoinStar", "art/board/sparkle", MarkOrder).Hidden(),
                StepCount().Hidden())
            .With(new SpriteRenderer { SortingOrder = BallOrder });

    /// <summary>The cover of a ball whose colour is hidden.</summary>
    public static Node Question() => Picture("Question", "art/board/hidden", CoverOrder);

    private static Node Picture(string name, string path, int order) =>
        new Node(name).With(new SpriteRenderer(Sprite.Load(path)) { SortingOrder = order });

    private static UiRect StepCount() =>
        new UiRect("Text").Sized(78, 70).At(0, -0.03f).Scaled(1 / SpriteRenderer.ArtUnits).With(new Label
        {
            FontSize = 50,
            Wraps = false,
            SortingOrder = CountOrder,
            Shadow = (Color.Black, new Vector2(0, -3)),
        });
}
