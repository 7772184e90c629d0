namespace Quelt.Server;

/// <summary>Which handler answers which method.</summary>
public sealed class Routes
{
    readonly Dictionary<string, (Action<Request> Handler, string ErrorCode)> routes = [];

    /// <param name="errorCode">
    /// The code of every refusal that names none, a failed save among them: for a client that would otherwise go on waiting.
    /// </param>
    public void On(string method, Action<Request> handler, string errorCode = "")
    {
        if (!routes.TryAdd(method, (handler, errorCode)))
            throw new InvalidOperationException($"Two features answer \"{method}\".");
    }

    public void On(string method, Action handler, string errorCode = "") => On(method, _ => handler(), errorCode);

    /// <summary>The methods that are answered.</summary>
    public IReadOnlyCollection<string> Methods => routes.Keys;

    internal Action<Request>? Find(string method) => routes.TryGetValue(method, out var route) ? route.Handler : null;

    internal string ErrorCodeOf(string method) => routes.TryGetValue(method, out var route) ? route.ErrorCode : "";
}
