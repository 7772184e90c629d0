namespace Quelt.Utils;

/// <summary>One past winner of the arena.</summary>
public sealed class WinnerArena
{
    public string _id = "";
    public string nickname = "";
    public string avatar = "";
}
