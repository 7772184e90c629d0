namespace Quelt.Server;

/// <summary>A letter in a hero's mailbox, with at most one reward.</summary>
public sealed class Mail
{
    public required string Id { get; init; }
    public string Topic { get; init; } = "";
    public string Text { get; init; } = "";
    public DateTimeOffset Sent { get; init; }
    public Reward? Reward { get; init; }

    /// <summary>An item is rolled when the mail is posted, so that the hero gets the very one he was shown.</summary>
    public Item? Item { get; init; }

    public bool Read { get; set; }
    public bool Claimed { get; set; }

    public bool HoldsReward => Reward is not null && !Claimed;
}
