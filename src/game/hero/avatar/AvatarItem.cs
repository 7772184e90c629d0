namespace Quelt.Utils;

/// <summary>One part on offer in the avatar editor.</summary>
public sealed class AvatarItem
{
    public string id = "";
    public int price;
}
