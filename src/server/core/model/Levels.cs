namespace Quelt.Server;

/// <summary>The ladder of experience: a hundred levels, then paragon levels without end.</summary>
public static class Levels
{
    public const int Highest = 100;
    public const int StatPointsEach = 4;

    public static long ExpNeeded(Hero hero)
    {
        long step = hero.Level + hero.Paragon;
        return 40 * step + 10 * step * step;
    }

    /// <summary>How full the experience bar is, from 0 to 1.</summary>
    public static double Progress(Hero hero) => Math.Round((double)hero.Exp / ExpNeeded(hero), 4);

    /// <summary>Adds experience and says how many levels it brought.</summary>
    internal static int Advance(Hero hero, long exp)
    {
        var gained = 0;
        for (hero.Exp += exp; hero.Exp >= ExpNeeded(hero); gained++)
        {
            hero.Exp -= ExpNeeded(hero);
            if (hero.Level < Highest)
                hero.Level++;
            else
                hero.Paragon++;
        }
        return gained;
    }

    /// <summary>Puts a made-up hero on a level, with its stat points spent as a fighter would.</summary>
    internal static void RaiseTo(Hero hero, int level)
    {
        var points = (level - 1) * StatPointsEach;
        hero.Level = level;
        hero.Stamina = points * 3 / 10;
        hero.Dexterity = points / 5;
        hero.Intelligence = points / 10;
        hero.Strength = points - hero.Stamina - hero.Dexterity - hero.Intelligence;
    }
}
