namespace Orvex.Platform.Services.Native;

/// <summary>
/// The way into the phone's own classes and native libraries: calls go in by class and method name, and answers that take
/// time come back as messages. A call to a class or member that doesn't exist throws <see cref="MissingMemberException"/>.
/// </summary>
public interface INativeBridge
{
    /// <summary>Raised on the main thread when a native library sends a message to an engine object.</summary>
    event Action<NativeMessage>? MessageSent;

    bool HasClass(string className);

    object? Call(string className, string method, params object?[] arguments);

    object? GetField(string className, string field);
}
