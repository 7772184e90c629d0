using Quelt.Utils;

namespace Quelt;

/// <summary>The tile of one day of the reward calendar.</summary>
public sealed class DailyReward : Node
{
    static readonly Skin bgNormal = Skins.Raised, bgClaimed = Skins.Slot(Palette.Confirm.Dark);

    readonly Image bg = new(), icon = new(Icons.Gem), focus = new(Skins.GoldFrame);
    readonly Image check = Ui.Icon(Marks.Check, 84).At(Anchor.Center, 30, -10);
    readonly Label textDay = Ui.Text("", TextStyles.Small), textValue = Ui.Text("", TextStyles.Outlined);
    readonly Label textToday = Ui.Text("TODAY", TextStyles.Small with { Color = Palette.Gold });

    public DailyReward(DailyRewardItem item)
    {
        Height = 230;
        AddRange([bg, new Column(textDay, textToday, icon.Grow(), textValue) { Padding = 14, Gap = 4 }, check, focus]);
        (check.Active, focus.Active) = (item.claimed, item.today);
        (textToday.Active, textDay.Active, textDay.Text) = (item.today, !item.today, $"DAY {item.day}");
        (bg.Picture, icon.Opacity) = item.claimed ? (bgClaimed, 0.5f) : (bgNormal, 1);
        textValue.Text = $"{item.amount}";
    }
}
