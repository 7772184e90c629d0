namespace Quelt.Server;

/// <summary>Which handler answers which method.</summary>
public sealed class Routes
{
    readonly Dictionary<string, Action<Request>> handlers = [];
    readonly Dictionary<string, Action<Request>> fallbacks = [];

    public void On(string method, Action<Request> handler)
    {
        if (!handlers.TryAdd(method, handler))
            throw new InvalidOperationException($"Two features answer \"{method}\".");
    }

    public void On(string method, Action handler) => On(method, _ => handler());

    /// <summary>Answers a method only while no feature does.</summary>
    internal void Fallback(string method, Action handler) => fallbacks.Add(method, _ => handler());

    internal Action<Request>? Find(string method) => handlers.GetValueOrDefault(method) ?? fallbacks.GetValueOrDefault(method);
}
