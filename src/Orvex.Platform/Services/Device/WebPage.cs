namespace Orvex.Platform.Services.Device;

/// <summary>A page to open and how to present it. A web view follows as much of the presentation as it can.</summary>
public sealed record WebPage(string Url)
{
    /// <summary>The part of the screen that the view covers, in pixels.</summary>
    public Rect Frame { get; init; }

    /// <summary>Whether a toolbar with navigation buttons and the done button is shown.</summary>
    public bool ShowToolbar { get; init; }

    public string DoneButtonText { get; init; } = "";

    /// <summary>Whether the view stays hidden until the page has loaded.</summary>
    public bool WaitForPage { get; init; }

    public float FadeSeconds { get; init; }
}
