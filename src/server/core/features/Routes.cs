namespace Quelt.Server;

/// <summary>Which handler answers which method.</summary>
public sealed class Routes
{
    readonly Dictionary<string, Route> routes = [];

    /// <param name="errorCode">
    /// The code of every refusal that names none, a failed save among them: for a client that would otherwise go on waiting.
    /// </param>
    /// <param name="readOnly">
    /// Whether the request only looks. Its world is then not compared with the save, unless time had work before it; a server
    /// that checks its saving fails it if it changed anything.
    /// </param>
    public void On(string method, Action<Request> handler, string errorCode = "", bool readOnly = false)
    {
        if (!routes.TryAdd(method, new Route(handler, errorCode, readOnly)))
            throw new InvalidOperationException($"Two features answer \"{method}\".");
    }

    public void On(string method, Action handler, string errorCode = "", bool readOnly = false) =>
        On(method, _ => handler(), errorCode, readOnly);

    /// <summary>The methods that are answered.</summary>
    public IReadOnlyCollection<string> Methods => routes.Keys;

    internal Route? Find(string method) => routes.GetValueOrDefault(method);

    internal string ErrorCodeOf(string method) => routes.TryGetValue(method, out var route) ? route.ErrorCode : "";
}

sealed record Route(Action<Request> Handler, string ErrorCode, bool ReadOnly);
