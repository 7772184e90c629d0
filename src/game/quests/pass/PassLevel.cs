/*
 * Draws one row of the pass: common rewards on the left, the track in the middle, the premium
 * reward on the right. Slots and markers start hidden, and SetPassLevel, called once on a new row,
 * shows those that the level needs. Rows are stacked so that their tracks read as one line.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>
/// One stretch of the battle pass: the track from the level before to this one, between the rewards it leads to.
/// </summary>
public sealed class PassLevel : Row
{
    public const float RowHeight = 450, TrackWidth = 124, MarkerSize = 104;

    static readonly Skin ReachedMarker = Skins.Medallion.Recoloured(color => Color.Lerp(color, Palette.Primary.Dark, 0.6f));

    readonly PassSlot commonButton_1 = new(premium: false), commonButton_2 = new(premium: false);
    readonly PassSlot premiumButton = new(premium: true);
    readonly Image levelFill = new Image(Skins.GoldLine).At(Anchor.TopEdge).Inset((4, 0));
    readonly Label levelTextUp = MarkerText(), levelTexBot = MarkerText();
    readonly Node levelUp = Marker(Anchor.Top, MarkerSize), levelBot = Marker(Anchor.Bottom, 0);

    public PassLevel()
    {
        Height = RowHeight;
        var groove = new Node(levelFill) { Background = Skins.WellPill, Width = 30, Anchor = new(0.5f, null) };
        AddRange([
            Ui.Column(commonButton_1.Grow(), commonButton_2.Grow()).Padded((0, Measures.WideGap)).Grow(),
            new Node(groove, levelUp.Holding(levelTextUp), levelBot.Holding(levelTexBot)).Sized(TrackWidth, RowHeight),
            new Node(premiumButton).Padded((0, Measures.WideGap)).Grow()]);
    }

    /// <summary>Fills a new row; all but the first argument are the season's.</summary>
    public void SetPassLevel(BattlePassLevels passLevel, bool premium, int level, int exp, int max_level)
    {
        // The upper marker carries the number of the level before, so level 1 has none to show.
        if (passLevel.level != 1)
        {
            ShowMarker(levelUp, levelTextUp, passLevel.level - 1, level);
            // The next row's upper marker shows this row's number; the last row has no next one
            // and needs its own lower marker.
            if (passLevel.level == max_level) ShowMarker(levelBot, levelTexBot, max_level, level);
        }

        // At level 4 with 30 exp, row 4 is full, row 5 gets 0.3 and so 135 of its 450 height, and
        // row 6 stays empty. Without the cast, the integer division would give 0.
        var share = passLevel.level <= level ? 1 : passLevel.level == level + 1 ? (float)exp / BattlePassInfo.ExpPerLevel : 0;
        (levelFill.Height, levelFill.Active) = (RowHeight * Math.Clamp(share, 0, 1), share > 0);

        if (passLevel.premium_rewards is [var prize, ..])
            premiumButton.Show(prize, passLevel.level_id, premium && passLevel.level_unlocked, passLevel.premium_received);
        // Zip stops at the shorter side: a single reward leaves the second slot hidden, and a
        // third reward is not shown.
        foreach (var (slot, reward) in new[] { commonButton_1, commonButton_2 }.Zip(passLevel.common_rewards))
            slot.Show(reward, passLevel.level_id, passLevel.level_unlocked, passLevel.common_received);
    }

    static Label MarkerText() => Ui.Text("", TextStyles.Outlined with { Size = 44, Weight = FontWeight.Black });

    static Node Marker(Anchor edge, float y) => new Node().Sized(MarkerSize).FloatAt(edge, 0, y).Hidden();

    static void ShowMarker(Node marker, Label text, int number, int reached) =>
        (marker.Active, marker.Background, text.Text) = (true, number <= reached ? ReachedMarker : Skins.Medallion, $"{number}");
}
