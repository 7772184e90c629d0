namespace Quelt.Server;

/// <summary>Which handler answers which method.</summary>
public sealed class Routes
{
    readonly Dictionary<string, Action<Request>> handlers = [];

    public void On(string method, Action<Request> handler)
    {
        if (!handlers.TryAdd(method, handler))
            throw new InvalidOperationException($"Two features answer \"{method}\".");
    }

    public void On(string method, Action handler) => On(method, _ => handler());

    internal Action<Request>? Find(string method) => handlers.GetValueOrDefault(method);
}
