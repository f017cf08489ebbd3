namespace Orvex.Sdk.Tracking;

/// <summary>How urgently the maker's uploader sends an event; lower is sooner.</summary>
public enum EventPriority
{
    Emergence = 0,
    High = 5,
    Default = 10,
    Low = 15,
}
