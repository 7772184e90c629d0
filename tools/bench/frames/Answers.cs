/*
 * Builds the monster and inventory answers at any size, so that the bench can feed the game lists
 * far longer than usual. Both go through Envelope, which wraps the payload as the game receives
 * it.
 */
using System.Text.Json;
using Quelt.Art;
using Quelt.Utils;

namespace Quelt.Bench;

/// <summary>Large answers, as the text that comes from the socket.</summary>
static class Answers
{
    static readonly JsonSerializerOptions WithFields = new()
    {
        IncludeFields = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Monsters(int count) => Envelope("get_monsters", new
    {
        refresh = true,
        list = Enumerable.Range(0, count).Select(index => new Monster
        {
            id = $"{index}",
            level = index + 1,
            name = $"Marsh Prowler {index + 1}",
            name_id = Bestiary.Monsters[index % Bestiary.Monsters.Count].Key,
        }),
    });

    /// <summary>Every field of every item is on the wire. The first items differ from one round to the next.</summary>
    public static string Inventory(int count, int round)
    {
        var sprites = ItemPictures.All.Names.ToList();
        // Round 0 gives ids 0 to 499 for a count of 500, round 1 gives 1 to 500, so each round
        // shifts every row by one item.
        var items = Enumerable.Range(round, count).Select(index => new QueltItem
        {
            id = $"{index}",
            name = $"Heirloom {index}",
            description = "It has seen more battles than its bearer.",
            sprite = sprites[index % sprites.Count],
            category = "equipment",
            type = "weapon",
            order = index,
            grade = 1 + index % 6,
            level = index % 10,
            max_level = 10,
            atk = 100 + index,
            add_crit_rate = 2.5,
            price = 1200 + index,
        });
        return Envelope("get_inventory", new { list = items, gems = 12, capacity = count + 20 });
    }

    /// <summary>
    /// The value is JSON inside a JSON string, so the payload is serialised first and its text is
    /// then escaped within the envelope.
    /// </summary>
    static string Envelope(string method, object payload) =>
        JsonSerializer.Serialize(
            new { method, value = JsonSerializer.Serialize(payload, WithFields), rotator = true }, WithFields);
}
