namespace Tubix.Tools.Levels;

/// <summary>The size of a puzzle: a tube's worth of balls per colour, and some room to move.</summary>
/// <param name="MovesSingly">A pour moves one ball, as in the daily challenge, rather than all that match.</param>
internal readonly record struct Shape(int Colours, int Slots, int SpareTubes = 2, bool MovesSingly = false)
{
    public int Tubes => Colours + SpareTubes;
}
