/*
 * Shows one floor of the active dungeon as a row with its name, its difficulty and some of its
 * rewards. SetItem fills the row and decides by its flag whether it offers a priced fight button
 * in a gold frame or only a lock. A tap on the button passes the floor's number to PetsManager.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>A floor that is still to be won, with what it pays. Only the current one can be fought.</summary>
public sealed class FloorBar : Node
{
    const int RewardsShown = 3;
    const float ActionWidth = 250;

    readonly Label floorName = Ui.Text("", TextStyles.RowTitle), floorDifficulty = Ui.Text("", TextStyles.Subtitle);
    readonly Row rewards = new() { Gap = 8 };
    readonly GameButton fightButton = Ui.Primary("Fight").Priced(Icons.Energy).Compact();
    readonly Image locked = Ui.Icon(Marks.Lock, 60), currentFrame = new(Skins.GoldFrame);

    public FloorBar()
    {
        (Background, Height) = (Skins.Raised, Measures.RowHeight);
        var lines = new Column(floorName, floorDifficulty) { Justify = Justify.Center };
        var action = new Node(fightButton, locked).Wide(ActionWidth);
        AddRange([Ui.Row(lines.Grow(), rewards, action).Padded(new(28, 0, 20, 0)), currentFrame]);
    }

    /// <summary>
    /// The label belongs to the button, which was given a price when it was built.
    /// </summary>
    Label buttonEnergyCost => fightButton.Price;

    public void SetItem(DungeonLevel item, bool current)
    {
        (floorName.Text, floorDifficulty.Text) = ($"Floor {item.floor}", $"Difficulty level: {item.monster_level}");
        (fightButton.Active, currentFrame.Active, locked.Active) = (current, current, !current);
        buttonEnergyCost.Text = $"{item.energy_cost}";
        // Bound for a locked floor as well, but there the button is inactive.
        fightButton.Does(() => PetsManager.Instance.DungeonFight(item.floor));
        // Only the first three rewards find room: of five, two are left out, and a floor with
        // fewer shows them all.
        rewards.SetChildren(item.rewards.Take(RewardsShown).Select(RewardSlot));
    }

    static Node RewardSlot(DungeonRewards reward) =>
        new SlotFace(PetsManager.GetSprite(reward.reward_image)).Named(reward.reward_image).Sized(100);
}
