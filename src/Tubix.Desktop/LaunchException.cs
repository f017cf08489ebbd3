namespace Tubix.Desktop;

/// <summary>The game can't start on this machine. The message is one line, fit to show to the user.</summary>
internal sealed class LaunchException(string message) : Exception(message);
