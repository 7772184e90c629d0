using System.Text.Json;
using Microsoft.Extensions.Logging;
using Quelt.ServerMethods;

namespace Quelt;

/// <summary>The envelope of a server message, and its way from the socket's thread to the record that it names.</summary>
public sealed class MessageParser
{
    public string? method;
    public string value = "";
    public bool rotator;

    // These three come unasked or in the background, while the player may be waiting for another answer.
    bool HidesRotator => rotator || method is not ("get_stats" or "get_boss_alert" or "check_mails");

    /// <summary>Parses a message on the calling thread; all that touches the game goes through <paramref name="post"/>.</summary>
    public static void CreateFromJSON(string text, Action<Action> post, ILogger log)
    {
        MessageParser? envelope = null;
        try
        {
            envelope = Json.Read<MessageParser>(text);
            envelope.Dispatch(post);
        }
        catch (JsonException error)
        {
            log.LogWarning("A message ({Method}) was dropped: {Reason}", envelope?.method ?? "unnamed", error.Message);
        }
    }

    static void TurnOffRotator() => MenuManager.Instance.ToggleLoadingRotator(false, false);

    void Dispatch(Action<Action> post)
    {
        if (method is null) throw new JsonException("It names no method.");

        // Before the update, so that an update which asks a further question keeps its rotator.
        if (HidesRotator) post(TurnOffRotator);
        if (MethodTable.Records.TryGetValue(method, out var record)) Response.CreateFromJSON(record, value, post);
    }
}
