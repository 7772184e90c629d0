namespace Quelt.Utils;

/// <summary>One line of the rewards popup.</summary>
public sealed class TasksRewards
{
    public const int AvatarPart = 5;

    public string sprite = "", name = "";
    public int amount, type;
}
