namespace Quelt.Utils;

/// <summary>One row of a ranking that counts entries or points.</summary>
public abstract class RankedEntry
{
    public int ranking;
    public string id = "";
    public int level;
    public string nickname = "";
    public int items;
}
