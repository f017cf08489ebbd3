namespace Tubix.Game.Screens.Wheel;

/// <summary>What the wheel's pop-up is offering or doing.</summary>
internal enum FortuneState
{
    /// <summary>No spins are left today.</summary>
    None,

    Free,

    /// <summary>The wheel is turning.</summary>
    Ani,

    /// <summary>The next spin costs an ad.</summary>
    Spin,

    /// <summary>The prize has been paid, and waits for the tap that shows it off.</summary>
    Claim,

    ClaimAni,
}
