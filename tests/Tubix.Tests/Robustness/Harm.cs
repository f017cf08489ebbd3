namespace Tubix.Tests.Robustness;

/// <summary>The ways in which a value can be damaged. All but the first two leave JSON that still parses, and so gets further in.</summary>
public enum Harm
{
    CutShort,
    WrongShape,
    NullMembers,
    NullItems,
    Emptied,
    Nonsense,
    Zero,
    Negative,
    Least,
    Greatest,
}
