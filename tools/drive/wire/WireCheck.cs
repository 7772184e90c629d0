using System.Text.Json;
using Quelt.Server;
using Quelt.ServerMethods;

namespace Quelt.Drive;

/// <summary>Finds where the client and the local server, which share no code, do not speak the same words.</summary>
public static class WireCheck
{
    /// <summary>The answer that only stops the rotator.</summary>
    const string Empty = "empty";

    /// <summary>What the client would silently ignore of an answer; null if it reads all of it.</summary>
    public static string? Unread(string method, string payload)
    {
        if (!MethodTable.Records.TryGetValue(method, out var record))
            return method == Empty ? null : $"The client does not know the answer {method}.";
        try
        {
            var keys = Json.UnknownKeys(payload, record);
            return keys.Count == 0 ? null : $"The answer {method} has keys that the client lacks: {string.Join(", ", keys)}.";
        }
        catch (JsonException error)
        {
            return $"The client cannot read the answer {method}: {error.Message}";
        }
    }

    /// <summary>Why the local server turned a request down for its form; null if the answer is no such refusal.</summary>
    public static string? Misread(string method, string payload)
    {
        if (method != "error" || Json.Read<ServerError>(payload) is not { title: RefusalTitles.MalformedRequest } refusal)
            return null;
        return $"The local server cannot read a request: {refusal.description}";
    }
}
