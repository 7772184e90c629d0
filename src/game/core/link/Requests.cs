namespace Quelt;

/// <summary>How features talk to the server: <c>Requests.Ask("preview_mail", $$"""{"id": "{{id}}"}""")</c>.</summary>
public static class Requests
{
    /// <summary>Sends a request that the player does not wait for.</summary>
    public static void Send(string method, Payload payload = default) => WebManager.Instance.Emit(method, payload.ToString());

    /// <summary>Sends a request and shows the big rotator, which the answer hides.</summary>
    public static void Ask(string method, Payload payload = default) => SendAndWait(method, payload, small: false);

    /// <summary>Sends a request and shows the small rotator, which the answer hides.</summary>
    public static void AskSmall(string method, Payload payload = default) => SendAndWait(method, payload, small: true);

    static void SendAndWait(string method, Payload payload, bool small)
    {
        Send(method, payload);

        // Outside a session no message would ever come to hide it.
        if (WebManager.Instance.InSession) MenuManager.Instance.ToggleLoadingRotator(true, small);
    }
}
