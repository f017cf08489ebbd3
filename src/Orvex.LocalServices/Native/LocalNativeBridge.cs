using Orvex.Platform.Services.Native;

namespace Orvex.LocalServices.Native;

/// <summary>Stands in for the phone's classes and native libraries with members that the other stand-ins define on it.</summary>
public sealed class LocalNativeBridge : INativeBridge
{
    private readonly StandIns _standIns;
    private readonly Dictionary<string, Dictionary<string, Func<object?[], object?>>> _classes = [];

    internal LocalNativeBridge(StandIns standIns) => _standIns = standIns;

    /// <summary>Defines a method or field, in place of any earlier one of that name.</summary>
    public void Define(string className, string member, Func<object?[], object?> body)
    {
        _classes.TryAdd(className, []);
        _classes[className][member] = body;
    }

    /// <summary>Defines a method that returns nothing.</summary>
    public void DefineAction(string className, string method, Action<object?[]> body) => Define(className, method, arguments =>
    {
        body(arguments);
        return null;
    });

    public bool HasClass(string className) => _classes.ContainsKey(className);

    public object? Call(string className, string method, params object?[] arguments)
    {
        var body = _classes.GetValueOrDefault(className)?.GetValueOrDefault(method) ?? throw new MissingMemberException(className, method);
        return _standIns.Settings.NativeBridge switch
        {
            ServiceBehaviour.Failing => throw new InvalidOperationException($"{className}.{method} was told to fail."),
            ServiceBehaviour.Silent or ServiceBehaviour.Empty => null,
            _ => body(arguments),
        };
    }

    public object? GetField(string className, string field) => Call(className, field);
}
