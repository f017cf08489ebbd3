using System.Collections.Concurrent;

namespace Orvex.Platform;

/// <summary>The outside services of a runtime, by the interface that they implement.</summary>
public sealed class ServiceRegistry
{
    private readonly ConcurrentDictionary<Type, object> _services = new();

    /// <summary>Installs a service, in place of any earlier one of the same interface.</summary>
    public T Add<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is installed.");
}
