namespace Quelt.Server;

/// <summary>Rolls on the server's one source of chance.</summary>
public static class Dice
{
    public static bool Chance(this Random random, double percent) => random.NextDouble() * 100 < percent;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>The amount, give or take up to the given share of it.</summary>
    public static int Around(this Random random, double amount, double spread = 0.15) =>
        (int)Math.Round(amount * (1 + spread * (2 * random.NextDouble() - 1)));
}
