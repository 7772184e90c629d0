/*
 * Builds the fixed cast of rivals from nothing but their index. The index seeds the random numbers
 * and sets the rank, from which level, paragon and trophies follow; the features then add their
 * share.
 */
namespace Quelt.Server;

/// <summary>Makes the other players, the same at every start: from beginners to paragons, in rising order.</summary>
public static class SeededPlayers
{
    public const int Count = 120;

    static readonly DateTimeOffset FirstArrival = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    static readonly string[] Forenames =
    [
        "Brannoc", "Ysolde", "Torvik", "Maelis", "Oswin", "Kestra", "Dunmar", "Elowen", "Fenrik", "Sunniva",
        "Garrow", "Thessaly", "Hobb", "Ilvane", "Jorund", "Nerys", "Corvin", "Petra", "Ulfar", "Wrenna",
    ];

    static readonly string[] Bynames =
    [
        "Ashfall", "the Red", "Oakarm", "Nightly", "Emberly", "the Sly", "Frost", "Ironjaw", "Vale", "Thorn", "Stormy",
        "the Old", "Quill",
    ];

    /// <summary>
    /// The reverse of Id: player-1 gives 0 and player-120 gives 119.
    /// </summary>
    static readonly Dictionary<string, int> Indices = Enumerable.Range(0, Count).ToDictionary(Id);

    public static IEnumerable<string> Ids => Enumerable.Range(0, Count).Select(Id);

    public static string Id(int index) => $"player-{index + 1}";

    public static bool Has(string id) => Indices.ContainsKey(id);

    internal static Hero Make(string id, IEnumerable<Feature> features)
    {
        var index = Indices[id];
        var random = new Random(index * 7919 + 13);
        // Rises from 1 at index 0 to 112 at index 119, which becomes level 100 with paragon 12.
        // The exponent keeps the middle low: index 60 has rank 43.
        var rank = 1 + (int)(Math.Pow(index / (Count - 1.0), 1.4) * (Levels.Highest + 11));
        var hero = new Hero
        {
            Id = id,
            // The lengths of the two lists share no factor, so no pair comes twice.
            Nickname = $"{Forenames[index * 7 % Forenames.Length]} {Bynames[index % Bynames.Length]}",
            Avatar = Looks.Roll(random),
            Created = FirstArrival.AddDays(Count - index),
            NicknameChosen = true,
            TutorialDone = true,
            Paragon = Math.Max(0, rank - Levels.Highest),
            Trophies = random.Around(rank * 32, spread: 0.3),
            KingUntil = index % 9 == 8 ? DateTimeOffset.MaxValue : default,
        };
        Levels.RaiseTo(hero, Math.Min(rank, Levels.Highest));
        // Features draw from the same Random in turn, so changing their order or an earlier draw
        // alters the rivals.
        foreach (var feature in features)
            feature.SetUpRival(hero, random);
        return hero;
    }
}
