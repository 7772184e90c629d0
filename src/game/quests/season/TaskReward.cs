/*
 * Fills one row of the rewards popup, with a picture and an amount chosen by the reward's type.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>A row of the rewards popup.</summary>
public sealed class TaskReward : Row
{
    readonly Image icon = Ui.Icon(null, 116);
    readonly Label rewardName = Ui.Text("", TextStyles.RowTitle with { Wrap = true, MaxLines = 2 });
    readonly Label amount = Ui.Text("", TextStyles.RowTitle with { Size = 48, Color = Palette.Gold });

    public TaskReward()
    {
        (Background, Padding, Gap) = (Skins.Well, new(18, 12, 30, 12), Measures.WideGap);
        AddRange([icon, rewardName.Grow(), amount]);
    }

    public void SetTask(TasksRewards reward)
    {
        // Types 1 to 3 are currencies and show a bare amount such as 50. Type 5 is an avatar part,
        // found by its path and shown without an amount. The rest take a chest sprite and a count
        // such as x2.
        rewardName.Text = reward.name;
        (icon.Picture, amount.Text) = RewardIcons.Currency(reward.type) switch
        {
            { } currency => (currency, $"{reward.amount}"),
            _ when reward.type == TasksRewards.AvatarPart => (RewardIcons.AvatarPart(reward.sprite), ""),
            _ => (ChestsManager.GetSprite(reward.sprite), $"x{reward.amount}"),
        };
    }
}
