using System.Text.Json;

namespace Quelt.ServerMethods;

/// <summary>One kind of server message: public fields named like its payload's keys, and what it does to the game.</summary>
public abstract class Response
{
    /// <summary>Parses a payload into a new record on the socket's thread and hands its update to the main thread.</summary>
    /// <exception cref="JsonException">The payload does not fit the record.</exception>
    internal static void CreateFromJSON(Type record, ReadOnlySpan<byte> payload, Action<Action> post) =>
        post(((Response)Json.Read(payload, record)).UpdateInfo);

    /// <summary>Applies the message, on the main thread and in one step.</summary>
    protected abstract void UpdateInfo();
}
