/*
 * Builds the whole tile in its constructor from one calendar entry, so a changed entry needs a new
 * tile.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>The tile of one day of the reward calendar.</summary>
public sealed class DailyReward : Node
{
    /// <summary>
    /// Being claimed outranks being today: today's tile takes this skin once its reward is taken,
    /// and is then told apart by its gold frame and the TODAY label, which replaces the day number.
    /// </summary>
    static readonly Skin bgNormal = Skins.Raised, bgClaimed = Skins.Slot(Palette.Confirm.Dark);
    static readonly Skin bgToday = Skins.Slot(Palette.Primary.Dark, 0.7f);

    readonly Image bg = new(), icon = new(Icons.Gem), focus = new(Skins.GoldFrame);
    readonly Image check = Ui.Icon(Marks.Check, 60).At(Anchor.BottomRight, -8, 8);
    readonly Label textDay = Ui.Text("", TextStyles.Small), textValue = Ui.Text("", TextStyles.Outlined with { Size = 46 });
    readonly Label textToday = Ui.Text("TODAY", TextStyles.Small with { Color = Palette.Gold });

    public DailyReward(DailyRewardItem item)
    {
        Height = 270;
        // Only a prize not yet claimed gets the glow; either way the icon sits in a wrapper that
        // can grow within the column.
        var prize = item.claimed ? new Node(icon.Inset(12)) : Ui.Radiant(icon.Inset(12), Palette.Gem.Light.WithAlpha(0.6f));
        AddRange([bg, new Column(textDay, textToday, prize.Grow(), textValue) { Padding = 14, Gap = 4 }, check, focus]);
        (check.Active, focus.Active) = (item.claimed, item.today);
        (textToday.Active, textDay.Active, textDay.Text) = (item.today, !item.today, $"DAY {item.day}");
        (bg.Picture, icon.Opacity) = item.claimed ? (bgClaimed, 0.5f) : (item.today ? bgToday : bgNormal, 1);
        textValue.Text = $"{item.amount}";
    }
}
