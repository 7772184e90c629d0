/*
 * Builds the guilds that GuildsFeature puts into a world that has none yet, from a fixed table of
 * charters. A charter's index decides its guild's id, level, trophies and treasury. Which player
 * belongs where is worked out once from the player's own index; GuildOf and Make both read that
 * result, so the leader named in a guild is also a player who is given its id.
 */
namespace Quelt.Server;

/// <summary>The guilds that a new world starts with, and which seeded player belongs to which.</summary>
public static class SeededGuilds
{
    /// <summary>The guild that the veteran leads.</summary>
    public const string VeteransId = "guild-of-wolf-1";

    // The first is the veteran's; the others follow from the weakest to the strongest.
    static readonly (string Name, string Emblem, string Motto)[] Charters =
    [
        ("Duskwatch", "wolf", "We keep the last lantern lit. Train daily, strike the boss, share the spoils."),
        ("Muddy Boots", "paw", "New to the road? So were we. Everybody is welcome."),
        ("Acorn Company", "oak", "Small beginnings, deep roots."),
        ("Candle Keepers", "flame", "A quiet guild for evening players."),
        ("Saltwind Crew", "anchor", "No captain's speeches, only loot."),
        ("Night Scholars", "owl", "We read the monster before we fight it."),
        ("Anvil Brethren", "hammer", "Every blade can be made better."),
        ("Greenwood Harts", "stag", "Swift in the hunt, slow to anger."),
        ("Dawn Pilgrims", "sun", "Up early, and first at the boss."),
        ("Marsh Adders", "serpent", "Step carefully."),
        ("Stormcallers", "bolt", "You will hear us before you see us."),
        ("Grey Bastion", "tower", "The wall has never fallen."),
        ("Crossed Steel", "swords", "Arena every day. No excuses."),
        ("Pale Crescent", "moon", "We ride when the others sleep."),
        ("Barrow Knights", "skull", "Death was only a setback."),
        ("Skyward Oath", "wings", "Lift the one beside you."),
        ("Cinder Pact", "flame", "From the ashes, again and again."),
        ("Winter Pack", "wolf", "Nobody hunts alone."),
        ("Ironroot Clan", "oak", "Old, stubborn and still standing."),
        ("Thunder Forge", "hammer", "Donate weekly, fight in every war."),
        ("Gilded Spire", "tower", "The view is better from the top."),
        ("Seraph Guard", "wings", "Veterans only. Bring your own glory."),
        ("Wyrmblood", "dragon", "We hoard trophies."),
        ("The High Crown", "crown", "First in the realm, and we mean to stay there."),
    ];

    /// <summary>
    /// Players 1, 6, 11 and so on are left out, so GuildOf finds no charter for them. Static fields
    /// are filled from top to bottom, and CharterOf reads the length of Charters, so this must stay
    /// below that table.
    /// </summary>
    static readonly Dictionary<string, int> CharterOfPlayer = Enumerable.Range(0, SeededPlayers.Count)
        .Where(index => index % 5 != 1)
        .ToDictionary(SeededPlayers.Id, CharterOf);

    public static IReadOnlySet<string> Emblems { get; } = Charters.Select(charter => charter.Emblem).ToHashSet();

    /// <summary>Empty for every fifth player, who is free to be invited.</summary>
    internal static string GuildOf(Hero rival) => CharterOfPlayer.TryGetValue(rival.Id, out var charter) ? Id(charter) : "";

    internal static List<Guild> Make() => [.. Enumerable.Range(0, Charters.Length).Select(Make)];

    /// <summary>
    /// Charter 0 gives "guild-of-wolf-1", which has to equal VeteransId. The number keeps guilds
    /// with the same emblem apart: the wolf at index 17 becomes "guild-of-wolf-18".
    /// </summary>
    static string Id(int charter) => $"guild-of-{Charters[charter].Emblem}-{charter + 1}";

    /// <summary>
    /// Players 10, 15, 20 and so on up to 60 go to the veteran's guild. The rest are spread in
    /// order over charters 1 to 23 by whole-number division, so a higher index never gets a lower
    /// charter among them.
    /// </summary>
    static int CharterOf(int player) =>
        player % 5 == 0 && player is >= 10 and <= 60 ? 0 : 1 + player * (Charters.Length - 1) / SeededPlayers.Count;

    static Guild Make(int charter)
    {
        var (name, emblem, motto) = Charters[charter];
        // The default of -1 matches no charter; a plain default of 0 would put the guildless
        // players into the veteran's guild. At least two must remain, since the first becomes
        // leader and the second vice leader.
        var strongestFirst =
            SeededPlayers.Ids.Where(id => CharterOfPlayer.GetValueOrDefault(id, -1) == charter).Reverse().ToList();
        // The veteran's guild is ranked as if it stood twelfth: level 1 + 12 / 2 = 7 and 40 + 9 *
        // 144 = 1336 trophies. Charter 23 gets level 12 and 5192 trophies.
        var standing = charter == 0 ? 12 : charter;
        var level = 1 + standing / 2;
        var price = GuildPrice.After(level);
        var guild = new Guild
        {
            Id = Id(charter),
            Name = name,
            Emblem = emblem,
            Description = motto,
            InviteOnly = charter % 3 == 0,
            Level = level,
            Trophies = 40 + 9 * standing * standing + 17 * charter,
            LeaderId = strongestFirst[0],
            Exp = price.Exp / 2,
            Gold = price.Gold / 3,
            Gems = price.Gems / 2,
            RedGems = price.RedGems / 2,
        };
        guild.ViceLeaderIds.Add(strongestFirst[1]);
        return guild;
    }
}
