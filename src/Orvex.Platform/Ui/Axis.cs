namespace Orvex.Platform.Ui;

/// <summary>A direction; its value is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
