namespace Orvex.LocalServices.Journal;

/// <summary>One call that a stand-in received.</summary>
/// <param name="Name">What the call is about: an event's name (its token, for attribution), a property's key or a request's path.</param>
/// <param name="Value">A setter's value, or an event's priority or value to sum.</param>
public sealed record ServiceCall(
    Service Service, string Method, string Name = "", object? Value = null, IReadOnlyDictionary<string, object>? Data = null)
{
    /// <summary>The <see cref="Method"/> of an analytics event, on every service.</summary>
    public const string Event = "logEvent";

    /// <summary>The <see cref="Method"/> of a user property, on every service.</summary>
    public const string UserProperty = "setUserProperty";

    /// <summary>One of the event's parameters, or null. A whole number is a <see cref="long"/> on the two analytics services.</summary>
    public object? this[string parameter] => Data?.GetValueOrDefault(parameter);
}
