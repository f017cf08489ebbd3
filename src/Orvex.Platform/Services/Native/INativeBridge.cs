namespace Orvex.Platform.Services.Native;

/// <summary>
/// The way into the phone's own classes and native libraries: calls go in by class and method name, and answers that take
/// time come back through <see cref="Scene.Stage.Send"/>. An unknown class or member throws <see cref="MissingMemberException"/>.
/// </summary>
public interface INativeBridge
{
    bool HasClass(string className);

    object? Call(string className, string method, params object?[] arguments);

    object? GetField(string className, string field);
}
