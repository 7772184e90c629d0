/*
 * Lists the pets, described in the same way as the monsters and often with the same drawings. The
 * prefix "pet_" keeps their keys apart from those of their wild kin, as with "bat" and "pet_bat".
 * Variants of one animal share plan and body and differ in palette, headgear, eyes or trappings,
 * as the dragons do. Headgear is painted in the order given, over the head, so in ["horns",
 * "crown"] the crown covers the horns. With three head joints, pet_cerberus wears its one head and
 * collar three times.
 */
namespace Quelt.Art;

public static partial class Bestiary
{
    /// <summary>The pet models.</summary>
    public static IReadOnlyList<Creature> Pets { get; } =
    [
        new("pet_bat", BodyPlan.Flyer, new(0x9B7BD6, 0xE3D3FF, 0xF08AB8, 0xC79BFF))
        {
            // Same head, body and wings as the monster "bat", made gentler by "sweet" eyes, a head
            // of 1.1 and other colours. Its key adds up to 735, which leaves 10 by 29, so it
            // starts its idle motion at 1.0 seconds where the bat starts at 2.1. HeadOffset adapts
            // a plan to an animal's build: the goose's (14, -46) lifts its head on a long neck,
            // and the larva's (26, 84) brings the Worm plan's head from (42, -176) down to (68,
            // -92). Only pet_evileye replaces the default DeadEyes, with "cross".
            Head = "bat", Eyes = "sweet", HeadSize = 1.1f, Body = "fuzzy", Wings = "bat", Hovers = true,
        },
        new("pet_blackdragon", BodyPlan.Dragon, new(0x57507A, 0x9A8FB8, 0x8E3FD0, 0xFF4D6A))
        {
            Head = "dragon", Headgear = ["ram-horns"], Eyes = "glowing",
            Body = "dragon", Arms = "dragon", Legs = "haunch", Tail = "mace", Wings = "tattered",
        },
        new("pet_boar", BodyPlan.Beast, new(0xB87A48, 0xE8C08F, 0x6B3F22, 0xC98F35))
        {
            Head = "boar", Eyes = "sweet", Body = "bristly", Legs = "trotter", Tail = "tuft",
        },
        new("pet_bull", BodyPlan.Beast, new(0x7A4A3A, 0xE8B898, 0x33242E, 0xFF5A4D))
        {
            Head = "bull", Eyes = "grumpy", HeadSize = 1.1f, Body = "hulking", Legs = "hoof", Tail = "tuft",
        },
        new("pet_bunny", BodyPlan.Beast, new(0xE8D5C0, 0xFFFFFF, 0xFF9AB8, 0xB8784A))
        {
            Head = "bunny", Eyes = "sweet", HeadSize = 1.2f, HeadOffset = new(-12, 0),
            Body = "round", Legs = "stubby", Tail = "puff",
        },
        new("pet_burro", BodyPlan.Beast, new(0xA87850, 0xF3E0C3, 0x4A3038, 0xC98F35))
        {
            Head = "donkey", Headgear = ["sombrero"], Eyes = "sweet", HeadOffset = new(0, -14),
            Body = "sleek", Trappings = "blanket", Legs = "hoof", Tail = "tuft",
        },
        new("pet_cannibal", BodyPlan.Brute, new(0x9AB86A, 0xCFE0A0, 0xD9A441, 0xFF5A4D))
        {
            Head = "goblin", Headgear = ["skull-mask"], Eyes = "sparks", HeadSize = 1.15f,
            Body = "scrawny", Trappings = "bib", Arms = "thin", Legs = "thin", Weapon = "fork",
        },
        new("pet_caverat", BodyPlan.Beast, new(0x8A6F5E, 0xD9C3A8, 0x7CE8F0, 0xFFE14D))
        {
            Head = "rat", Eyes = "goggle", HeadOffset = new(10, 22),
            Body = "furry", Trappings = "shards", Legs = "stubby", Tail = "naked",
        },
        new("pet_cerberus", BodyPlan.ThreeHeadedBeast, new(0x6E5870, 0xB8705A, 0xE8402E, 0xFFA12E))
        {
            Head = "hound", Headgear = ["spiked-collar"], Eyes = "fierce", HeadSize = 0.9f,
            Body = "hulking", Legs = "paw", Tail = "flame",
        },
        new("pet_chick", BodyPlan.Bird, new(0xFFE066, 0xFFF3B0, 0xF2B13C, 0xC98F35))
        {
            Head = "chick", Headgear = ["eggshell"], Eyes = "sweet", HeadSize = 1.25f, HeadOffset = new(-14, 0),
            Body = "plump", Legs = "bird", Wings = "folded",
        },
        new("pet_chicken", BodyPlan.Bird, new(0xFFF8EE, 0xFFD98A, 0x2FAE78, 0xFFD23F))
        {
            Head = "rooster", Eyes = "goggle", Body = "bird", Legs = "bird", Tail = "plume", Wings = "folded",
        },
        new("pet_cravler", BodyPlan.Insect, new(0x8A5AB8, 0xE3D3A8, 0xF2843C, 0xB8FF4D))
        {
            Head = "bug", Headgear = ["antennae"], Eyes = "many",
            Body = "plated", Trappings = "spines", Legs = "many", Tail = "forked",
        },
        new("pet_donkey", BodyPlan.Beast, new(0x9C9CB0, 0xF0EAF0, 0x4A4560, 0x8A7FA8))
        {
            Head = "donkey", Eyes = "goggle", HeadOffset = new(0, -14),
            Body = "sleek", Trappings = "pack", Legs = "hoof", Tail = "tuft",
        },
        new("pet_emeralddragon", BodyPlan.Dragon, new(0x35C77F, 0xDFF5A8, 0x1F9E8E, 0xFFE14D))
        {
            Head = "dragon", Headgear = ["antlers"], Eyes = "fierce",
            Body = "dragon", Arms = "dragon", Legs = "haunch", Tail = "spade", Wings = "leathery",
        },
        new("pet_evileye", BodyPlan.Flyer, new(0xA84F9E, 0xE8A8D6, 0x6A2A7A, 0xFF5A3C))
        {
            Head = "eye", Eyes = "iris", DeadEyes = "cross", Body = "tentacles", Wings = "small", Hovers = true,
        },
        new("pet_fancyworm", BodyPlan.Worm, new(0xF59AB0, 0xFFE0D0, 0x8E3FD0, 0x8E3FD0))
        {
            Head = "grub", Headgear = ["top-hat"], Eyes = "sweet", Body = "segmented", Tail = "nub",
        },
        new("pet_goldendragon", BodyPlan.Dragon, new(0xFFCB47, 0xFFF6D6, 0xFFF0C9, 0x4FB8FF))
        {
            Head = "dragon", Headgear = ["horns", "crown"], Eyes = "fierce",
            Body = "dragon", Arms = "dragon", Legs = "haunch", Tail = "spade", Wings = "feathered",
        },
        new("pet_goose", BodyPlan.Bird, new(0xF6F6FF, 0xFFFFFF, 0x4F8FE8, 0x6CA8E8))
        {
            Head = "goose", Eyes = "grumpy", HeadSize = 0.85f, HeadOffset = new(14, -46),
            Body = "bird", Legs = "webbed", Tail = "fan", Wings = "folded",
        },
        new("pet_greydragon", BodyPlan.Dragon, new(0x9AA0B3, 0xDDE0E8, 0x66708F, 0xFFB52E))
        {
            Head = "dragon", Headgear = ["fin", "nose-horn"], Eyes = "grumpy",
            Body = "dragon", Arms = "dragon", Legs = "haunch", Tail = "mace", Wings = "small",
        },
        new("pet_hen", BodyPlan.Bird, new(0xCF7F42, 0xF6CF9A, 0x6CA8E8, 0xC98F35))
        {
            Head = "hen", Eyes = "lashes", HeadOffset = new(-6, 0),
            Body = "plump", Legs = "bird", Tail = "fan", Wings = "folded",
        },
        new("pet_husky", BodyPlan.Beast, new(0x66708F, 0xFFFFFF, 0xE8485A, 0x4FC3FF))
        {
            Head = "husky", Eyes = "sweet", HeadOffset = new(0, -8),
            Body = "furry", Trappings = "neckerchief", Legs = "paw", Tail = "curled",
        },
        new("pet_icedragon", BodyPlan.Dragon, new(0x8FD6FF, 0xF3FCFF, 0x5A8FE8, 0xFFFFFF))
        {
            Head = "dragon", Headgear = ["icicles"], Eyes = "glowing",
            Body = "dragon", Arms = "dragon", Legs = "haunch", Tail = "crystal", Wings = "leathery",
        },
        new("pet_larva", BodyPlan.Worm, new(0xE8EDB0, 0xFFFBE0, 0xE8944A, 0x8FB84A))
        {
            Head = "grub", Headgear = ["antennae"], Eyes = "sweet", HeadOffset = new(26, 84), Body = "grub", Tail = "nub",
        },
        new("pet_minerboar", BodyPlan.Beast, new(0x7F7078, 0xB8A8A8, 0x3F3545, 0xC98F35))
        {
            Head = "boar", Headgear = ["miner"], Eyes = "grumpy",
            Body = "round", Trappings = "pickaxe", Legs = "trotter", Tail = "tuft",
        },
        new("pet_nightmare", BodyPlan.Beast, new(0x554A80, 0x7F6FA8, 0xC9303F, 0xFF7A2E))
        {
            Head = "horse", Eyes = "glowing", HeadOffset = new(8, -26), Body = "sleek", Legs = "fiery-hoof", Tail = "flame",
        },
        new("pet_ogre_butcher", BodyPlan.Brute, new(0xD98F7F, 0xF3C0A8, 0xC9303F, 0xFFD23F))
        {
            Head = "ogre", Headgear = ["butcher-cap"], Eyes = "grumpy",
            Body = "potbellied", Trappings = "apron", Arms = "brawny", Legs = "booted", Weapon = "cleaver",
        },
        new("pet_pig", BodyPlan.Beast, new(0xF7AEB5, 0xFFD9D3, 0x8F6A5A, 0xB8784A))
        {
            Head = "pig", Eyes = "goggle", Body = "round", Trappings = "spots", Legs = "trotter", Tail = "corkscrew",
        },
        new("pet_piggy", BodyPlan.Beast, new(0xFFC4D6, 0xFFE8EE, 0xF0487F, 0xF08AB8))
        {
            Head = "pig", Headgear = ["bow"], Eyes = "lashes", HeadSize = 1.4f, HeadOffset = new(-16, 0),
            Body = "round", Legs = "stubby", Tail = "corkscrew",
        },
        new("pet_pirate_boar", BodyPlan.Beast, new(0x8A5A48, 0xC99A78, 0x33242E, 0xFFD23F))
        {
            Head = "boar", Headgear = ["pirate"], Eyes = "single",
            Body = "bristly", Trappings = "sash", Legs = "trotter", Tail = "tuft",
        },
        new("pet_porcupine", BodyPlan.Beast, new(0x8F6A4F, 0xF0DAB5, 0x5E4438, 0xB8784A))
        {
            Head = "porcupine", Eyes = "sweet", HeadOffset = new(6, 40), Body = "quilled", Legs = "stubby",
        },
        new("pet_porky", BodyPlan.Beast, new(0xEDA388, 0xFAD3B8, 0xD6303F, 0xB8784A))
        {
            Head = "pig", Headgear = ["straw-hat"], Eyes = "grumpy", HeadSize = 1.1f, HeadOffset = new(0, -6),
            Body = "hulking", Trappings = "neckerchief", Legs = "trotter", Tail = "corkscrew",
        },
        new("pet_possessedwatchdog", BodyPlan.Beast, new(0x564A85, 0x9A8AC4, 0x5AF0A8, 0x7CFFB8))
        {
            Head = "hound", Headgear = ["spirit-flames", "spiked-collar"], Eyes = "glowing",
            Body = "sleek", Trappings = "runes", Legs = "paw", Tail = "devil",
        },
        new("pet_pug", BodyPlan.Beast, new(0xEBCB9A, 0xFAEBCF, 0xE8485A, 0xC98F35))
        {
            Head = "pug", Headgear = ["bell"], Eyes = "goggle", HeadSize = 1.2f, HeadOffset = new(-8, 0),
            Body = "round", Legs = "stubby", Tail = "curled",
        },
        new("pet_purplescarb", BodyPlan.Insect, new(0x9A55E0, 0xE8D3FF, 0xE05AC4, 0x7CF0E4))
        {
            Head = "bug", Headgear = ["stag-pincers"], Eyes = "sweet", HeadSize = 0.9f,
            Body = "shell", Trappings = "dots", Legs = "bug",
        },
        new("pet_reddragon", BodyPlan.Dragon, new(0xEE4E42, 0xFFD98A, 0xFF9A3C, 0xFFE14D))
        {
            Head = "dragon", Headgear = ["horns", "nose-horn"], Eyes = "fierce",
            Body = "dragon", Arms = "dragon", Legs = "haunch", Tail = "flame", Wings = "leathery",
        },
        new("pet_royalboar", BodyPlan.Beast, new(0xD9B07F, 0xF6E3BD, 0xFFF8EE, 0x4F8FE8))
        {
            Head = "boar", Headgear = ["crown"], Eyes = "grumpy",
            Body = "round", Trappings = "royal-cape", Legs = "trotter", Tail = "tuft",
        },
        new("pet_scarab", BodyPlan.Insect, new(0x2FB8AE, 0xFFE08F, 0xF2C14F, 0xFFD23F))
        {
            Head = "bug", Headgear = ["sun-disc"], Eyes = "sweet", HeadSize = 0.9f,
            Body = "shell", Trappings = "gilding", Legs = "bug",
        },
        new("pet_shardlizard", BodyPlan.Beast, new(0x5A8FC9, 0xD6EBF6, 0xF58AE0, 0xFFE14D))
        {
            Head = "lizard", Headgear = ["crystals"], Eyes = "goggle", HeadOffset = new(16, 30),
            Body = "scaly", Trappings = "shards", Legs = "clawed", Tail = "lizard",
        },
        new("pet_sheep", BodyPlan.Beast, new(0xFFFBF3, 0xE0B898, 0x4F8FE8, 0xB8784A))
        {
            Head = "sheep", Headgear = ["bell"], Eyes = "sweet", HeadOffset = new(0, 6),
            Body = "woolly", Legs = "spindle", Tail = "woolly",
        },
        new("pet_troll", BodyPlan.Brute, new(0x8FAE6A, 0xC3D69A, 0xB85AD6, 0xFFE14D))
        {
            Head = "troll", Eyes = "goggle", HeadSize = 1.15f, HeadOffset = new(6, 0),
            Body = "potbellied", Arms = "brawny", Legs = "stout", Weapon = "club",
        },
        new("pet_warg", BodyPlan.Beast, new(0x6E5A52, 0xB8A08A, 0xA83A3A, 0xFF5A3C))
        {
            Head = "wolf", Headgear = ["scar", "spiked-collar"], Eyes = "fierce", HeadSize = 1.1f, HeadOffset = new(10, 0),
            Body = "hulking", Trappings = "armour", Legs = "heavy", Tail = "bushy",
        },
        new("pet_wasp", BodyPlan.Insect, new(0xFFCF3C, 0xFFF0B0, 0xF2843C, 0x6A4FA8))
        {
            Head = "wasp", Headgear = ["antennae"], Eyes = "compound", HeadOffset = new(0, -20),
            Body = "wasp", Legs = "dangling", Wings = "gauzy", Hovers = true,
        },
        new("pet_watchdog", BodyPlan.Beast, new(0x5F506B, 0xD9934F, 0xD6303F, 0xFFC95C))
        {
            Head = "hound", Headgear = ["spiked-collar"], Eyes = "fierce", HeadOffset = new(0, -8),
            Body = "sleek", Legs = "paw", Tail = "whip",
        },
        new("pet_winterogre", BodyPlan.Brute, new(0x8FB8E8, 0xD0E6FA, 0x4F6FB8, 0xFFFFFF))
        {
            Head = "ogre", Headgear = ["frost-beard", "horned-helm"], Eyes = "grumpy",
            Body = "potbellied", Trappings = "fur-mantle", Arms = "brawny", Legs = "booted", Weapon = "ice-club",
        },
        new("pet_winterwarg", BodyPlan.Beast, new(0xDDEBFA, 0xFFFFFF, 0x6CB8F0, 0x3FC3FF))
        {
            Head = "wolf", Headgear = ["frost-beard"], Eyes = "glowing", HeadSize = 1.1f, HeadOffset = new(10, 0),
            Body = "hulking", Trappings = "icicles", Legs = "heavy", Tail = "bushy",
        },
    ];
}
