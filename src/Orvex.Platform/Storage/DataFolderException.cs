namespace Orvex.Platform.Storage;

/// <summary>The data folder can't be used. The message is one line, fit to show to the user.</summary>
public sealed class DataFolderException(string message, Exception inner) : IOException(message, inner);
