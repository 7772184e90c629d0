namespace Quelt.Server;

/// <summary>One step of the story. A step without rewards is only read; the others must be finished and claimed.</summary>
sealed record QuestStep(string Type, string Text, params Reward[] Rewards)
{
    /// <summary>What a "normal" step asks for, in words and as deeds.</summary>
    public (string Words, DeedKind Deed, int Count)? Errand { get; init; }

    /// <summary>The caption that starts an "explore" step, and how long it takes.</summary>
    public (string Caption, int Seconds) Journey { get; init; } = ("", 0);
}
