namespace Quelt.Art;

/// <summary>A monster or a pet: a body plan, a palette and the names of its parts under assets/pictures/monsters.</summary>
public sealed class Creature
{
    internal Creature(string key, BodyPlan plan, CreaturePalette palette) => (Key, Plan, Palette) = (key, plan, palette);

    public string Key { get; }

    /// <summary>A square portrait, for lists.</summary>
    public Picture Icon => field ??= Picture.Square(Key, () => Picture.FromSvg(Key, Rig.Portrait()));

    internal CreatureRig Rig => field ??= new CreatureRig(this);

    internal BodyPlan Plan { get; }

    internal CreaturePalette Palette { get; }

    internal string? Head { get; init; }

    internal string[] Headgear { get; init; } = [];

    internal string? Eyes { get; init; }

    internal string DeadEyes { get; init; } = "crossed";

    internal float HeadSize { get; init; } = 1;

    /// <summary>How far the head sits from where the plan has it, with y downwards.</summary>
    internal Vector2 HeadOffset { get; init; }

    internal string? Body { get; init; }

    /// <summary>Markings, or what it wears or carries on its body.</summary>
    internal string? Trappings { get; init; }

    internal string? Arms { get; init; }

    internal string? Shoulders { get; init; }

    internal string? Legs { get; init; }

    internal string? Tail { get; init; }

    internal string? Wings { get; init; }

    internal string? Weapon { get; init; }

    internal string? Shield { get; init; }

    internal bool Hovers { get; init; }

    public override string ToString() => Key;

    /// <summary>The parts that move together as one limb, back to front; none if the creature lacks that limb.</summary>
    internal CreaturePart[] PartsOf(Limb limb) => limb switch
    {
        Limb.Head => [.. Load("heads", Head), .. Headgear.SelectMany(gear => Load("headgear", gear))],
        Limb.Eyes => Load("eyes", Eyes),
        Limb.DeadEyes => Eyes is null ? [] : Load("eyes", DeadEyes),
        Limb.Body => [.. Load("bodies", Body), .. Load("trappings", Trappings)],
        Limb.Arm => [.. Load("arms", Arms), .. Load("trappings", Shoulders), .. Load("weapons", Shield)],
        Limb.WeaponArm => [.. Load("weapons", Weapon), .. Load("arms", Arms), .. Load("trappings", Shoulders)],
        Limb.Tail => Load("tails", Tail),
        Limb.Wing => Load("wings", Wings),
        _ => Load("legs", Legs),
    };

    static CreaturePart[] Load(string folder, string? name) => name is null ? [] : [CreaturePart.Load($"{folder}/{name}")];
}
