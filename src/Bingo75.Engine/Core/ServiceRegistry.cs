namespace Bingo75.Engine.Core;

/// <summary>Services of a world by type: what the host hands to the behaviours, and the single live objects of their classes.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = new();

    public void Set<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"no {typeof(T).Name} was given to this world");

    public T? TryGet<T>()
        where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    /// <summary>Takes the service of its type away, if it is this one.</summary>
    public void Remove<T>(T service)
        where T : class
    {
        if (services.TryGetValue(typeof(T), out var held) && ReferenceEquals(held, service))
        {
            services.Remove(typeof(T));
        }
    }
}
