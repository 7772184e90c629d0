namespace Quelt.Art;

/// <summary>Every creature that the game can show, by the key that the server calls it.</summary>
public static partial class Bestiary
{
    /// <summary>The creature of a key. A server may know more than we do: such a key always gets the same stand-in.</summary>
    public static Creature Find(string? key) =>
        FindPet(key) ?? Among(Monsters, key) ?? Among(Bosses, key) ?? StandIn(key ?? "");

    /// <summary>The pet model of a key, or null: a pet has no stand-in.</summary>
    public static Creature? FindPet(string? key) => Among(Pets, key);

    /// <summary>The square portrait of the creature that <see cref="Find"/> gives.</summary>
    public static Picture Icon(string? key) => Find(key).Icon;

    static Creature? Among(IReadOnlyList<Creature> creatures, string? key)
    {
        for (var i = 0; i < creatures.Count; i++)
        {
            if (creatures[i].Key == key) return creatures[i];
        }

        return null;
    }

    // A "dire_wolf" should look like a wolf. String hash codes differ from run to run, so the rest go by a sum of our own.
    static Creature StandIn(string key)
    {
        var namesake = key.ToLowerInvariant().Split('_', '-', ' ').Select(word => Among(Monsters, word)).OfType<Creature>();
        var hash = key.Aggregate(0, (sum, letter) => (sum * 31 + letter) % 9973);
        return namesake.LastOrDefault() ?? Monsters[hash % Monsters.Count];
    }
}
