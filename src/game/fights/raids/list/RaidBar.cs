/*
 * Draws one raid of the list as a card. The whole card is a button that slides the raid's screen
 * in, and a smaller button on it asks for the leaderboard. RaidsManager makes a new bar for each
 * raid of an answer and fills it once through SetItem.
 */
namespace Quelt;

/// <summary>A raid in the list: a card with its entrance, which opens it, and a button for its leaderboard.</summary>
public sealed class RaidBar : Node
{
    readonly Image image = new() { Fit = ImageFit.Cover };
    readonly Button button = new Button().Styled(Surface.Card);
    readonly Button leaderboard = Ui.IconButton(Icons.Ranking, size: 104);
    readonly Label raidName = Ui.Text("", TextStyles.Title with { Size = 58, Align = TextAlign.Left });
    readonly Node activeTxt = Ui.Chip(Icons.Fight, Ui.Text("In progress", TextStyles.Value with { Color = Palette.Good }));
    readonly Label activeDate = Ui.Text("", TextStyles.Outlined with { Size = 30, Align = TextAlign.Left });

    public RaidBar()
    {
        Height = 360;
        var captions = Ui.Column(raidName, Ui.Spacer(), Ui.Row(activeTxt), activeDate).Padded(new(40, 30, 140, 30));
        // The leaderboard button is a child of the card's button, so it lies on the card and has a
        // tap of its own.
        AddRange([
            Ui.Illustration(image, Scrim.Build(), captions),
            button.Holding(new Node(leaderboard.At(Anchor.BottomRight, -20, 20)))]);
    }

    public void SetItem(Raid raid)
    {
        (raidName.Text, image.Picture) = (raid.name, RaidPictures.EntranceOf(raid.sprite));
        // The chip and the closing date belong to a run under way, so both are hidden for a raid
        // that the player has not started.
        activeTxt.Active = activeDate.Active = raid.active_raid;
        activeDate.Text = $"Closing date: {raid.end_limit_date}";
        button.Does(() => MenuManager.Instance.showRaid(raid._id));
        leaderboard.Does(() => RaidsManager.Instance.getLeaderboard(raid._id));
    }
}
