namespace Quelt;

/// <summary>The pictures of the rewards on the new-tasks page.</summary>
static class RewardIcons
{
    /// <summary>The currency that a reward's type stands for, if it stands for one.</summary>
    public static Picture? Currency(int type) => type switch
    {
        1 => Icons.Gold,
        2 => Icons.Gem,
        3 => Icons.Experience,
        _ => null,
    };

    public static Picture AvatarPart(string path) => InventoryManager.Instance.GetAvatarByPath(path);
}
