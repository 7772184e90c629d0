namespace Quelt;

/// <summary>A way to spend stat points: "str" is one point of strength, "dex100" a hundred of dexterity.</summary>
/// <param name="Type">The attribute's name on the wire.</param>
public sealed record StatSpending(string Type, int Amount)
{
    public static IReadOnlyList<StatSpending> All { get; } =
    [
        .. from type in (string[])["str", "sta", "dex", "int"]
        from amount in (int[])[1, 10, 100, 1000]
        select new StatSpending(type, amount),
    ];

    public string Name => Amount == 1 ? Type : $"{Type}{Amount}";
}
