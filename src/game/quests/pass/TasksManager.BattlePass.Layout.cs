/*
 * Lays out the battle pass: a banner with level, exp and time left, a row of column headings, and
 * the scrolling list of levels. The widgets are fields because ShowBattlePass and
 * ShowBattlePassTime fill them later.
 */
namespace Quelt;

public sealed partial class TasksManager
{
    readonly Label battlepassLevel = Ui.Text("", TextStyles.Title with { Align = TextAlign.Left, Color = Palette.Text });
    readonly Label battlepassExp = Ui.Text("", TextStyles.Outlined with { Align = TextAlign.Right });
    readonly Label battlepassTime = Ui.Text("", TextStyles.Outlined with { Size = 32, Align = TextAlign.Left });
    readonly Bar levelFill = new(Skins.GoldFill);
    readonly Image premiumTrackLock = Ui.Icon(Marks.Lock, 44);
    readonly Column passLevelContainer = new();

    // The pass opens half a row short of a whole number of rows. A head of that height makes it open on whole cards.
    readonly ScrollView passLevelScroll = Ui.Scroll(new Column(Ui.Illustration(TaskPictures.Journey).Tall(PassLevel.RowHeight / 2))
    {
        Padding = new(Right: 12),
    });

    /// <summary>
    /// The blank node between the headings has the width of a row's track, which keeps "Free" and
    /// "Premium" above their columns. The level container goes into the scroll view after the
    /// half-row head, and ShowBattlePass counts on that head when it sets the offset.
    /// </summary>
    Node[] BuildBattlePass() =>
    [
        Ui.Illustration(
            TaskPictures.Pass,
            new Column(Ui.Row(battlepassLevel.Grow(), battlepassExp), levelFill, battlepassTime)
            {
                Gap = 8, Justify = Justify.Center, Width = 640, Padding = new(Left: 36), Anchor = Anchor.LeftEdge,
            }).Tall(230),
        new Row(
            Ui.CenteredRow(Ui.Icon(Icons.Gift, 48), Ui.Heading("Free")).Grow(),
            new Node().Wide(PassLevel.TrackWidth),
            Ui.CenteredRow(Ui.Icon(Icons.King, 48), Ui.Heading("Premium"), premiumTrackLock).Grow())
        {
            Background = Skins.Well, Height = 72,
        },
        passLevelScroll.With(view => view.Content.Add(passLevelContainer)),
    ];
}
