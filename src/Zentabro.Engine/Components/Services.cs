namespace Zentabro.Engine;

/// <summary>The running services. A service's <c>Instance</c> is <c>Services.Get&lt;T&gt;()</c>, so shutdown clears it.</summary>
public static class Services
{
    private static readonly List<Service> Running = [];

    public static T Get<T>() where T : Service =>
        Find<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not running.");

    public static T? Find<T>() where T : Service
    {
        foreach (var service in Running)
        {
            if (service is T match)
                return match;
        }
        return null;
    }

    /// <summary>Wakes all the services in order, then enables them in order.</summary>
    public static void Start(params IReadOnlyList<Service> services)
    {
        Running.AddRange(services);
        foreach (var service in services)
            service.Awake();
        foreach (var service in services)
            service.Enable();
    }

    /// <summary>Shuts every service down, last started first.</summary>
    public static void Shutdown()
    {
        for (var i = Running.Count - 1; i >= 0; i--)
            Running[i].Shutdown();
        Running.Clear();
    }
}
