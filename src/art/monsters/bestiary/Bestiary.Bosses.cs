/*
 * Lists the bosses, all on the Brute plan, told apart by palette and parts. The list is built once
 * and its creatures are shared by whoever shows them; a creature builds its rig and portrait when
 * they are first asked for. Bestiary's lists are initialised in separate partial declarations,
 * whose order is not fixed, so none should refer to another.
 */
namespace Quelt.Art;

public static partial class Bestiary
{
    /// <summary>The foes of the boss fights.</summary>
    public static IReadOnlyList<Creature> Bosses { get; } =
    [
        new("server_boss", BodyPlan.Brute, new(0xDD4048, 0xF0785A, 0x8A2A5A, 0xFFD23F))
        {
            // Each name is looked up in the folder of its property: "demon" becomes heads/demon
            // and "cloven" legs/cloven. Shoulders shares the folder trappings with Trappings, and
            // Weapon shares weapons with Shield. The head is drawn at 0.92 of its usual size.
            Head = "demon", Eyes = "glowing", HeadSize = 0.92f,
            Body = "brawny", Trappings = "cuirass", Arms = "colossal", Shoulders = "pauldron", Legs = "cloven", Tail = "devil",
            Wings = "tattered", Weapon = "flame-sword",
        },
        new("solo_boss", BodyPlan.Brute, new(0xEFE6D0, 0xFFFAF0, 0x7448C4, 0x6CFFB8))
        {
            Head = "skull", Headgear = ["iron-crown"], Eyes = "sparks",
            Body = "robed", Arms = "sleeve", Weapon = "staff", Hovers = true,
        },
        new("guild_boss", BodyPlan.Brute, new(0x7F7499, 0xA79CB8, 0xFF7A2E, 0xFFA12E))
        {
            Head = "golem", Headgear = ["flame-crest", "ram-horns", "furnace-jaw"], Eyes = "glowing", HeadSize = 0.95f,
            Body = "boulder", Trappings = "lava-cracks", Arms = "boulder", Legs = "pillar", Weapon = "hammer",
        },
    ];
}
