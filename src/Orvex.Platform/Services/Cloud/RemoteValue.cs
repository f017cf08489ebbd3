namespace Orvex.Platform.Services.Cloud;

/// <summary>One value of the remote configuration. Reading it as a type it doesn't hold throws <see cref="FormatException"/>.</summary>
public readonly record struct RemoteValue(string Text, bool IsDefault)
{
    public long AsLong() => long.Parse(Text);

    public double AsDouble() => double.Parse(Text);

    public bool AsBool() => Text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.Parse(Text),
    };
}
