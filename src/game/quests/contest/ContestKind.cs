namespace Quelt;

/// <summary>One of the year's contests: the server's name for it, and how the player knows it.</summary>
sealed record ContestKind(string Name, string Title, string Season, Picture Token)
{
    static readonly ContestKind Easter = new("easter", "Easter", "April", ContestTokens.All["contest_10"]);

    public static readonly IReadOnlyList<ContestKind> All =
    [
        new("valentines", "Valentine's Day", "February", ContestTokens.All["contest_16"]),
        new("saint_patricks", "St. Patrick's Day", "March", ContestTokens.All["contest_9"]),
        Easter,
        new("turtle", "Turtle Days", "May and June", ContestTokens.All["contest_11"]),
        new("pirate", "Pirate Days", "July", ContestTokens.All["contest_12"]),
        new("end_of_summer", "End of Summer", "August, September", ContestTokens.All["contest_13"]),
        new("halloween", "Halloween", "October, November", ContestTokens.All["contest_14"]),
        new("christmas", "Christmas", "December, January", ContestTokens.All["contest_15"]),
    ];

    public Picture Scene => QuestPictures.Contests[Name];

    /// <summary>A contest that the client does not know borrows the Easter egg.</summary>
    public static ContestKind Of(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? Easter with { Title = "Contest" };
}
