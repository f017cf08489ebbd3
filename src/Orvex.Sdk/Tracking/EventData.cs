namespace Orvex.Sdk.Tracking;

/// <summary>The parameters of an analytics event: texts, numbers and flags by name.</summary>
public sealed class EventData : Dictionary<string, object>
{
    public EventData With(string key, object value)
    {
        this[key] = value;
        return this;
    }

    /// <summary>Adds a parameter that is left out when its value is missing or an empty text.</summary>
    public EventData WithOptional(string key, object? value) => value is null or "" ? this : With(key, value);

    /// <summary>Adds further parameters, which replace those of the same name.</summary>
    public EventData With(IReadOnlyDictionary<string, object>? extra)
    {
        foreach (var (key, value) in extra ?? Enumerable.Empty<KeyValuePair<string, object>>())
        {
            this[key] = value;
        }

        return this;
    }
}
