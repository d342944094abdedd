using System.Diagnostics.CodeAnalysis;

namespace Korvastil.Game.Core;

// Services are keyed by their concrete class: one is never found under a base class or an interface.
public sealed partial class User
{
    private static OrderedDictionary<Type, object> Services => App.State<Statics>().Services;

    /// <summary>A second service of the same class takes the place of the first.</summary>
    public static void Register<T>(T service) where T : class => Services[service.GetType()] = service;

    public static void Unregister<T>(T service) where T : class
    {
        var type = service.GetType();
        if (Services.Remove(type))
            Log.Info($"Service {type} is unregistered.");
        else
            Log.Warning(NotRegistered(type));
    }

    /// <summary>For a service that may be missing; that is logged as an error.</summary>
    public static T? Get<T>() where T : class
    {
        if (!TryGet<T>(out var service))
            Log.Error(NotRegistered(typeof(T)));
        return service;
    }

    /// <summary>For a service that the caller can't do without, such as those that the root registers.</summary>
    public static T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException(NotRegistered(typeof(T)));

    public static bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class
    {
        service = Services.TryGetValue(typeof(T), out var found) ? found as T : null;
        return service is not null;
    }

    public static void Clear() => Services.Clear();

    /// <summary>In the order of first registration, which is also the order of initialisation.</summary>
    internal static IEnumerable<object> Registered => Services.Values;

    private static string NotRegistered(Type type) => $"Service {type} is not registered.";

    private sealed class Statics
    {
        public OrderedDictionary<Type, object> Services { get; } = [];
        public User? Instance { get; set; }
    }
}
