namespace Quelt.Art;

/// <summary>What is collected in each contest, from "contest_9" (a clover) to "contest_17" (a lantern).</summary>
public static class ContestTokens
{
    public static PictureCollection All { get; } = new("contest_tokens");
}
