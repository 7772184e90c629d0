namespace Quelt.Server;

/// <summary>
/// An amount of one of the <see cref="Goods"/>. For an item, an egg and the like, the name and the grade say which;
/// left out, the feature that owns them picks one.
/// </summary>
public sealed record Reward(string Good, long Count = 1, string Name = "", int Grade = 0)
{
    /// <summary>"1,200 gold", "3 raid keys", "1 raid key".</summary>
    public override string ToString() => $"{Wording.Number(Count)} {(Count == 1 ? Singular : Goods.Title(Good))}";

    string Singular => Goods.Title(Good) switch
    {
        var title when title.EndsWith("sses", StringComparison.Ordinal) => title[..^2],
        var title when title.EndsWith('s') => title[..^1],
        var title => title,
    };
}
