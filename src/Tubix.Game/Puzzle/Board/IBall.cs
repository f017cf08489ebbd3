using System.Numerics;

namespace Tubix.Game.Puzzle.Board;

/// <summary>A ball, as the tube that holds it sees it.</summary>
internal interface IBall : IPos
{
    /// <summary>The colour, counted from 1.</summary>
    int Index { get; }

    /// <summary>Whether the colour is hidden.</summary>
    bool IsOpenQuestion { get; }

    /// <summary>Whether the ball was part of a completed tube, after which it never hides again.</summary>
    bool IsFull { get; }

    void SetInfo(int index);

    /// <summary>Lifts the ball over its tube, to the height <paramref name="y"/>.</summary>
    void Select(float y);

    /// <summary>Returns the ball to its slot: at once when forced, otherwise with a drop and a bounce.</summary>
    void CancelSelect(bool isForce);

    /// <summary>Flies through the points to a new slot, which is the last of them.</summary>
    /// <param name="isEndNode">Whether this is the last ball of its pour; that one bounces before it reports.</param>
    /// <param name="onCompleted">Runs once: on landing, or earlier if another motion takes over.</param>
    void MoveToPos(bool isEndNode, Vector2[] posArray, float delayTime, Action onCompleted);

    /// <summary>Hides or reveals the colour over <paramref name="duration"/> seconds.</summary>
    void SetQuestionState(bool isOpen, float duration);

    void ChangeSkin();

    void SetFullState();
}
