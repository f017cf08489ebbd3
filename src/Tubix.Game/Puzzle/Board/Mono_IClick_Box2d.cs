/*
 * Turns presses on the node's box collider into clicks for the injected receiver, and drops a
 * press made while more than one touch is down.
 */
using System.Numerics;
using Orvex.Platform.Input;

namespace Tubix.Game.Puzzle.Board;

/// <summary>Takes one-finger taps on the box collider of its node.</summary>
internal sealed class Mono_IClick_Box2d : BaseClick, IPointerHandler
{
    private BoxCollider Box => field ??= Node.Get<BoxCollider>();

    public override void OnUpdateSize(Vector2 size)
    {
        Box.Size = size;
        // Lifts the box by half its height, so a height of 4 spans 0 to 4 above the origin.
        Box.Offset = new Vector2(0, size.Y * 0.5f);
    }

    public override void SetEnable(bool enable) => Box.Enabled = enable;

    public void OnPointerDown(PointerEvent e)
    {
        if (Touches.Count <= 1)
        {
            Click();
        }
    }
}
