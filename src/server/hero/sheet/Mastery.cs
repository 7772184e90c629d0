namespace Quelt.Server;

/// <summary>Skill with one kind of weapon. Every level takes more kills than the last and adds a tenth of a percent.</summary>
public readonly record struct Mastery(int Level, int Exp)
{
    public const string Sword = "sword", Axe = "axe", Distance = "distance", Magic = "magic", Shield = "shield";

    public int Needed => KillsFor(Level);

    public double Percent => Level / 10.0;

    public static Mastery Of(Hero hero, string kind)
    {
        var (level, kills) = (0, hero.MasteryKills.GetValueOrDefault(kind));
        while (kills >= KillsFor(level))
            kills -= KillsFor(level++);
        return new(level, (int)kills);
    }

    /// <summary>The masteries that the hero's gear trains, and that strengthen him.</summary>
    public static IEnumerable<string> InUse(Hero hero) => hero.Items
        .Where(item => item is { Equipped: true, Type: "weapon" or "shield" })
        .Select(item => item.Sprite.Split('_')[0] switch
        {
            "Shield" => Shield,
            "Sword" or "Dagger" => Sword,
            "Bow" or "Spear" => Distance,
            "Staff" => Magic,
            _ => Axe,
        });

    static int KillsFor(int level) => 10 + 5 * level;
}
