namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>The latest thing that happened to an ad format.</summary>
internal enum AdStatusType
{
    NotReady,
    Loading,
    Loaded,
    LoadFailed,
    DisplayFailed,
    Closed,
    Paid,
    Clicked,
}
