namespace Orvex.LocalServices;

/// <summary>How a stand-in answers.</summary>
public enum ServiceBehaviour
{
    /// <summary>Properly, on the next frame.</summary>
    Normal,

    /// <summary>Properly, after <see cref="StandInSettings.SlowSeconds"/>.</summary>
    Slow,

    /// <summary>Never.</summary>
    Silent,

    /// <summary>With a success that has nothing in it.</summary>
    Empty,

    /// <summary>With an error.</summary>
    Failing,
}
