using Quelt.Utils;

namespace Quelt;

/// <summary>A chat: its messages, the field to write in, and the polling that keeps it fresh while it is shown.</summary>
public sealed class ChatView : Column
{
    const float PollSeconds = 5;

    // Every poll makes all the bubbles anew.
    const int MostShown = 300;

    readonly Column chatContainer = new() { Gap = Measures.Gap, Padding = Measures.Gap, Justify = Justify.End };
    readonly Column chatNotFound = Ui.EmptyNote(Icons.Chat, "Nobody has spoken yet. Be the first!");
    readonly InputField chatInput = Ui.Field("Write a message");
    readonly Button chatSend = Ui.IconButton(Marks.Send, Surface.Primary, 96).Wide(140);
    readonly ScrollView chatScroll;
    readonly string pollMethod, sendMethod;

    Routine? getChatCoroutine;
    bool forceScrollChat;
    string? lastChatMsg;

    public ChatView(string pollMethod, string sendMethod)
    {
        (this.pollMethod, this.sendMethod) = (pollMethod, sendMethod);
        chatScroll = new ScrollView(chatContainer);
        chatInput.onSubmit.AddListener(_ => Send());
        (Flex, Gap) = (1, Measures.Gap);
        Add(new Node(chatScroll, chatNotFound) { Background = Skins.Well, Padding = Measures.Outline }.Grow());
        Add(Ui.Row(chatInput.Grow(), chatSend.Does(Send)));
    }

    bool IsPolling => getChatCoroutine is { IsRunning: true };

    /// <summary>Replaces the messages. An answer that finds the chat hidden empties it and ends the polling instead.</summary>
    public void Refresh(IReadOnlyList<ChatMessage> messages, Action<ChatMessage> tap)
    {
        if (!ActiveInHierarchy)
        {
            Close();
            return;
        }

        chatContainer.SetChildren(messages.TakeLast(MostShown).Select(message => new ChatBubble(message, () => tap(message))));
        chatNotFound.Active = messages.Count == 0;
        if (messages is not [.., var newest]) return;

        if (forceScrollChat || newest.id != lastChatMsg || !IsPolling) chatScroll.ScrollToEnd();
        if (!IsPolling) getChatCoroutine = Session.Owner.StartRoutine(GetChatMessagesRoutine());
        (forceScrollChat, lastChatMsg) = (false, newest.id);
    }

    /// <summary>Leaves nothing behind for whoever signs in next.</summary>
    public void Forget()
    {
        Close();
        chatInput.SetTextWithoutNotify("");
    }

    void Close()
    {
        chatContainer.Clear();
        getChatCoroutine?.Stop();
    }

    void Send()
    {
        Requests.Ask(sendMethod, $$"""{"message": "{{chatInput.Text.Replace('"', '\'')}}"}""");
        chatInput.SetTextWithoutNotify("");
        forceScrollChat = true;
    }

    IEnumerable<Wait> GetChatMessagesRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            Requests.Send(pollMethod);
        }
    }
}
