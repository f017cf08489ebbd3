namespace Orvex.Platform.Ui;

/// <summary>The colours and sizes of the plain controls that <see cref="Make"/> builds.</summary>
public sealed record ControlLook
{
    public static ControlLook Default { get; } = new();

    public Color Ground { get; init; } = Color.Hex(0x2A3354);

    public Color Ink { get; init; } = Color.White;

    public Color Accent { get; init; } = Color.Hex(0x3FB6FF);

    public float FontSize { get; init; } = 36;

    public float CornerRadius { get; init; } = 14;
}
