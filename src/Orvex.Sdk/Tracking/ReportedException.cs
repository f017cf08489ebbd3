namespace Orvex.Sdk.Tracking;

/// <summary>A message dressed as an exception, so that crash reporting counts it as a problem of its own.</summary>
internal sealed class ReportedException(string message) : Exception(message);
