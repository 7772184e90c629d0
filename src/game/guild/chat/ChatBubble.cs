using Quelt.Utils;

namespace Quelt;

/// <summary>One message of a chat: the player's own on the right, the others' on the left.</summary>
public sealed class ChatBubble : Row
{
    const float Indent = 130, BubbleCorner = 30;

    // Whatever size or number of lines its markup asks for, a message gets no more room than this.
    const float TallestMessage = 520;

    static readonly Surface Own =
        Bubble(new(Color.Lerp(Palette.Gem.Dark, Palette.Ink, 0.2f), Color.Lerp(Palette.Gem.Dark, Palette.Ink, 0.5f)));
    static readonly Surface Others = Bubble(Palette.Raised);
    static readonly Color[] Voices =
        [Palette.Gold, Palette.Good, Palette.Gem.Light, Palette.Magic.Light, Palette.Primary.Light, Palette.Bad];

    public readonly Label header = Ui.Text("", TextStyles.Line with { Size = 28, Weight = FontWeight.Bold, Rich = false });
    public readonly Label message = Ui.Text("", TextStyles.Body with { MaxLines = 10, VerticalAlign = VerticalAlign.Top });
    public readonly Button container;

    public ChatBubble(ChatMessage info, Action tap)
    {
        var date = ServerDates.ToLocalText(info.date);
        header.Text = info.you ? $"{info.name} | {date}" : $"{date} | {info.name}";
        header.Color = info.you ? Palette.Gold : VoiceOf(info.user_id);
        (message.Text, message.MaxHeight) = (info.message, TallestMessage);

        container = Add(new Button(new Column(header, message) { Gap = 2, Clips = true }) { Padding = (28, 16) });
        container.Named("chatMessage").Styled(info.you ? Own : Others).Does(tap);
        (Justify, Padding) = info.you ? (Justify.End, new Insets(Left: Indent)) : (Justify.Start, new Insets(Right: Indent));
    }

    static Surface Bubble(Shades shades) =>
        Surface.From(new(shades.Light, shades.Dark) { Corner = BubbleCorner, Outline = (Measures.Outline, Palette.Ink) });

    // Each author keeps one colour, so that a conversation can be followed at a glance.
    static Color VoiceOf(string author) => Voices[author.Aggregate(0, (voice, letter) => (voice + letter) % Voices.Length)];
}
