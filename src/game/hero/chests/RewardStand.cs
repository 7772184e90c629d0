/*
 * Shows a won content's icon with light and effects chosen by its rarity; Present may be called
 * again for the next reward.
 */
namespace Quelt;

/// <summary>Shows what was won in a burst of light; the rarer it is, the grander.</summary>
public sealed class RewardStand : Node
{
    const int ConfettiFrom = 3;

    readonly Image rays = Motion.Sunburst(Palette.Gold, 1000);
    readonly Image glow = new Image(Marks.Glow).Sized(700).FloatAt(Anchor.Center);
    readonly Node burst = new();
    readonly Node holder = new Node { Scale = new(2) }.Sized(150).At(Anchor.Center);

    public RewardStand()
    {
        Height = 460;
        AddRange([rays, glow, burst, holder]);
    }

    public void Present(ChestContent won)
    {
        glow.Color = rays.Color = Rarities.Light(won.rarity).WithAlpha(0.75f);
        holder.SetChildren(new ChestContentItem(won));
        holder.Children[0].PopIn(0.5f);
        // Takes away what the last reward left before new effects are added.
        burst.Clear();
        // A rarity beyond the list gets the nearest effect.
        Effects.Loot[Math.Clamp(won.rarity, 0, Effects.Loot.Count - 1)].Spawn(burst);
        if (won.rarity < ConfettiFrom) return;
        // Effects 0, 1 and 2 stand at x -300, 0 and 300, the middle one at y 260 and the others at
        // 120.
        foreach (var (i, effect) in Effects.Confetti.Index()) effect.Spawn(burst, new(300 * (i - 1), i == 1 ? 260 : 120));
    }
}
