namespace Quelt;

public sealed partial class MenuManager
{
    const float ExpandedFrom = 4.5f, ResizeSeconds = 0.3f;

    // The panels that can be folded away to give a list more room. Their screens fill and place them.
    public readonly Node inventoryLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node blacksmithLayoutElem = new() { Flex = 6, Clips = true };
    public readonly Node guildLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node contestLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node bossLotteryLayoutElem = new() { Flex = 5, Clips = true };
    public readonly Node arenaLayoutElem = new();

    /// <summary>Expands or collapses one of the foldable panels.</summary>
    public void ResizeInventory(string type)
    {
        if (type == "arena") arenaLayoutElem.Active = !arenaLayoutElem.Active;
        var (panel, expanded, collapsed) = type switch
        {
            "inventory" => (inventoryLayoutElem, 5, 0),
            "blacksmith" => (blacksmithLayoutElem, 6, 0),
            "guild" => (guildLayoutElem, 5, 0.3f),
            "contest" => (contestLayoutElem, 5, 0.3f),
            "boss_lottery" => (bossLotteryLayoutElem, 5, 0.3f),
            _ => default((Node?, float, float)),
        };
        panel?.KillTweens();
        panel?.FlexTo(panel.Flex < ExpandedFrom ? expanded : collapsed, ResizeSeconds).SetEase(Ease.OutExpo);
    }
}
