namespace Orvex.Platform.Input;

/// <summary>A component that hears the mouse wheel over its node or below.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches roll away from the user.</summary>
    void OnWheel(float notches);
}
