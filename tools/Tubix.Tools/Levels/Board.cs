using System.Runtime.CompilerServices;

namespace Tubix.Tools.Levels;

/// <summary>A position and the rules for moving on from it, as a value that is cheap to copy.</summary>
internal struct Board(Shape shape)
{
    public const int MaxTubes = 14;
    public const int MaxMoves = MaxTubes * MaxTubes;

    private TubeRow _tubes;

    public readonly Shape Shape => shape;

    public readonly bool IsSolved
    {
        get
        {
            for (var index = 0; index < shape.Tubes; index++)
            {
                if (!_tubes[index].IsEmpty && !IsComplete(index))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Identifies the position, whichever order its tubes stand in.</summary>
    public readonly ulong Key
    {
        get
        {
            var key = 0UL;
            for (var index = 0; index < shape.Tubes; index++)
            {
                key += SeededDice.Mix(_tubes[index].Bits);
            }

            return key;
        }
    }

    public Tube this[int index]
    {
        readonly get => _tubes[index];
        set => _tubes[index] = value;
    }

    public readonly bool IsComplete(int index) => _tubes[index].Run == shape.Slots;

    /// <summary>How many balls a legal move carries.</summary>
    public readonly int BallsIn(Move move) =>
        shape.MovesSingly ? 1 : Math.Min(_tubes[move.From].Run, shape.Slots - _tubes[move.To].Count);

    public readonly Board After(Move move)
    {
        var count = BallsIn(move);
        var next = this;
        next[move.To] = _tubes[move.To].Push(_tubes[move.From].Top, count);
        next[move.From] = _tubes[move.From].Pop(count);
        return next;
    }

    /// <summary>The legal moves, less the pointless ones: a pure tube into an empty one, anything into a second empty one.</summary>
    public readonly Span<Move> ListMoves(Span<Move> buffer)
    {
        var count = 0;
        var seenEmpty = false;
        for (var to = 0; to < shape.Tubes; to++)
        {
            var target = _tubes[to];
            if (target.Count == shape.Slots || (target.IsEmpty && seenEmpty))
            {
                continue;
            }

            seenEmpty |= target.IsEmpty;
            for (var from = 0; from < shape.Tubes; from++)
            {
                if (from != to && (target.IsEmpty ? !_tubes[from].IsPure : _tubes[from].Top == target.Top))
                {
                    buffer[count++] = new Move(from, to);
                }
            }
        }

        return buffer[..count];
    }

    /// <summary>The tubes as a level file lists them: every slot, the top one first.</summary>
    public readonly int[][] ToSlots()
    {
        var tubes = new int[shape.Tubes][];
        for (var index = 0; index < tubes.Length; index++)
        {
            var tube = _tubes[index];
            tubes[index] = [.. new int[shape.Slots - tube.Count], .. Enumerable.Range(0, tube.Count).Select(depth => tube[depth])];
        }

        return tubes;
    }

    [InlineArray(MaxTubes)]
    private struct TubeRow
    {
        private Tube _first;
    }
}
