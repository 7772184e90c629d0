/*
 * Lists the common foes as data: a key, a shared body plan, a palette of four colours and the
 * names of the drawings that hang on the plan's joints. Many entries reuse the same drawings, such
 * as the "fierce" eyes, and differ by plan, colours and head. The key also sets where a figure's
 * idle motion starts: the letters of "wolf" add up to 440, the remainder by 29 is 5, so it starts
 * at 0.5 seconds. Parts are loaded by name when needed, so a misspelt name does not show while the
 * list is built.
 */
namespace Quelt.Art;

public static partial class Bestiary
{
    /// <summary>What the hero hunts and meets in raids.</summary>
    public static IReadOnlyList<Creature> Monsters { get; } =
    [
        new("wolf", BodyPlan.Beast, new(0x9AA3B8, 0xE9EDF7, 0xC97B8B, 0xFFD23F))
        {
            // One "paw" drawing serves all four leg joints of the Beast plan. What is left out
            // takes its default: a head of size 1 where the plan has it, no headgear, and
            // "crossed" eyes in death. A missing limb gives no parts, so the plan's wing joint
            // stays bare here, while the drake fills it with "small". A creature without Eyes,
            // like the worm, gets no dead eyes either. HeadOffset counts y downwards: the rat's
            // (0, 18) lowers its head, and the scorpion's (-10, -22) moves it back and up.
            Head = "wolf", Eyes = "fierce", Body = "furry", Legs = "paw", Tail = "bushy",
        },
        new("boar", BodyPlan.Beast, new(0x96623F, 0xD2A273, 0x4A3038, 0xFF7A45))
        {
            Head = "boar", Eyes = "fierce", Body = "bristly", Legs = "trotter", Tail = "tuft",
        },
        new("bear", BodyPlan.Beast, new(0xA0663A, 0xE8C08F, 0x5E3520, 0xFFD23F))
        {
            Head = "bear", Eyes = "fierce", HeadSize = 1.15f, Body = "hulking", Legs = "heavy", Tail = "puff",
        },
        new("rat", BodyPlan.Beast, new(0x8E8496, 0xD9CED6, 0xE2708F, 0xFF4D4D))
        {
            Head = "rat", Eyes = "fierce", HeadOffset = new(0, 18), Body = "furry", Legs = "stubby", Tail = "naked",
        },
        new("spider", BodyPlan.Spider, new(0x7E66AD, 0xC9B8E6, 0xFF4D5E, 0xFF5A4D))
        {
            Head = "spider", Eyes = "many", Body = "spider", Legs = "spider",
        },
        new("scorpion", BodyPlan.Insect, new(0xE0893C, 0xFFE2A8, 0xC93A3A, 0x8CFF6B))
        {
            Head = "bug", Eyes = "fierce", HeadSize = 0.85f, HeadOffset = new(-10, -22),
            Body = "plated", Arms = "pincer", Legs = "bug", Tail = "stinger",
        },
        new("beetle", BodyPlan.Insect, new(0x4F8FD9, 0xDDEBFF, 0x35508F, 0xFFD23F))
        {
            Head = "bug", Headgear = ["rhino-horn"], Eyes = "fierce", HeadSize = 0.9f, Body = "shell", Legs = "bug",
        },
        new("worm", BodyPlan.Worm, new(0xD98A94, 0xF6CDBD, 0xB8446A, 0xFFD23F))
        {
            Head = "worm", HeadSize = 1.15f, Body = "burrowing", Tail = "tip",
        },
        new("snake", BodyPlan.Worm, new(0x5CBF58, 0xF3EBA6, 0xF2B13C, 0xFFE14D))
        {
            Head = "snake", Eyes = "fierce", HeadOffset = new(0, -16), Body = "coiled", Tail = "rattle",
        },
        new("bat", BodyPlan.Flyer, new(0xA08AC4, 0xE6D8F5, 0xE0609A, 0xFF4D4D))
        {
            Head = "bat", Eyes = "fierce", Body = "fuzzy", Wings = "bat", Hovers = true,
        },
        new("crow", BodyPlan.Bird, new(0x8490CF, 0xC0C8F2, 0x5A62A3, 0xFF5A4D))
        {
            Head = "crow", Eyes = "fierce", Body = "bird", Legs = "bird", Tail = "wedge", Wings = "folded",
        },
        new("owl", BodyPlan.Bird, new(0xA8743F, 0xF6E3BD, 0x6B3F22, 0xFFB52E))
        {
            Head = "owl", Eyes = "owl", HeadSize = 1.15f, HeadOffset = new(-16, 0),
            Body = "plump", Legs = "bird", Tail = "wedge", Wings = "folded",
        },
        new("goblin", BodyPlan.Brute, new(0x8FCB4F, 0xC9E88F, 0xA8552E, 0xFFE14D))
        {
            Head = "goblin", Eyes = "fierce", HeadSize = 1.15f,
            Body = "scrawny", Arms = "thin", Legs = "thin", Weapon = "dagger",
        },
        new("orc", BodyPlan.Brute, new(0x5FA85A, 0x8FCB7A, 0xD6303F, 0xFF7A45))
        {
            Head = "orc", Eyes = "fierce",
            Body = "brawny", Trappings = "harness", Arms = "brawny", Shoulders = "pauldron", Legs = "booted", Weapon = "axe",
        },
        new("troll", BodyPlan.Brute, new(0x6FA8B8, 0xA9D3D6, 0xE8692E, 0xFFE14D))
        {
            Head = "troll", Eyes = "grumpy", HeadOffset = new(10, 10),
            Body = "brawny", Trappings = "bone-necklace", Arms = "brawny", Legs = "stout", Weapon = "bone",
        },
        new("ogre", BodyPlan.Brute, new(0xD9A45F, 0xF3D29A, 0x8A4A2E, 0xFFD23F))
        {
            Head = "ogre", Eyes = "grumpy", Body = "potbellied", Arms = "brawny", Legs = "stout", Weapon = "club",
        },
        new("skeleton", BodyPlan.Brute, new(0xEFE6D0, 0xFFFAF0, 0x7A4FA8, 0x6CF0FF))
        {
            Head = "skull", Eyes = "sparks", Body = "ribs", Arms = "bone", Legs = "bone", Weapon = "sword", Shield = "shield",
        },
        new("mummy", BodyPlan.Brute, new(0xE6D7B0, 0xFFF3D1, 0x2468D6, 0x7CFF9E))
        {
            Head = "mummy", Headgear = ["pharaoh"], Eyes = "glowing", Body = "wrapped", Arms = "wrapped", Legs = "wrapped",
        },
        new("ghost", BodyPlan.Flyer, new(0xD6F3FF, 0xFFFFFF, 0x8FB8E8, 0x6CF0FF))
        {
            Head = "ghost", Eyes = "sparks", Body = "chain", Wings = "wisp", Hovers = true,
        },
        new("imp", BodyPlan.Brute, new(0xF0584A, 0xFFA37A, 0x5A2A66, 0xFFE14D))
        {
            Head = "imp", Eyes = "fierce", HeadSize = 1.1f,
            Body = "scrawny", Arms = "thin", Legs = "thin", Tail = "devil", Wings = "small", Weapon = "trident",
        },
        new("golem", BodyPlan.Brute, new(0x9A92AD, 0xC5BED4, 0x86D05F, 0x6CF0FF))
        {
            Head = "golem", Eyes = "glowing", HeadSize = 0.9f, HeadOffset = new(0, 4),
            Body = "boulder", Arms = "boulder", Legs = "pillar",
        },
        new("treant", BodyPlan.Brute, new(0xA06E42, 0xD2A273, 0x6FB85A, 0xD6FF5A))
        {
            Head = "treant", Eyes = "sparks", Body = "trunk", Arms = "branch", Legs = "roots",
        },
        new("drake", BodyPlan.Beast, new(0x3FB5A0, 0xF3E3A6, 0xF2843C, 0xFFE14D))
        {
            Head = "lizard", Headgear = ["horns"], Eyes = "fierce", HeadOffset = new(0, 14),
            Body = "scaly", Legs = "clawed", Tail = "lizard", Wings = "small",
        },
        new("dragon", BodyPlan.Dragon, new(0x9457D6, 0xF6D9A0, 0xE8486A, 0xFFE14D))
        {
            Head = "dragon", Headgear = ["horns"], Eyes = "fierce",
            Body = "dragon", Arms = "dragon", Legs = "haunch", Tail = "spade", Wings = "leathery",
        },
    ];
}
