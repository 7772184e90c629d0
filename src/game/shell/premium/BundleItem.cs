namespace Quelt.Utils;

/// <summary>One of the things in a bundle.</summary>
public sealed class BundleItem
{
    public string reward_sprite = "", reward_name = "", reward_id = "";
    public int reward_amount, reward_type;
}
