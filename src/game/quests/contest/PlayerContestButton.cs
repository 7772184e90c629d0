using Quelt.Utils;

namespace Quelt;

/// <summary>A row of a contest's ranking; a tap asks for the player's card.</summary>
public sealed class PlayerContestButton : ListRow
{
    readonly Label ranking = Ui.Text("", TextStyles.Outlined with { Color = Palette.Gold });
    readonly Label count = Ui.Value();
    readonly Image contestItem = Ui.Icon(null, 76);
    string playerId = "";

    public PlayerContestButton() : base(Icons.Contest)
    {
        Face.Title.Style = Face.Title.Style with { Rich = false };
        Face.Leading.Add(ranking);
        Face.AddRange([count, contestItem]);
        this.Does(() => SocialManager.AskForPlayerCard(playerId));
    }

    public void SetItem(string contestName, PlayerContest item)
    {
        (playerId, Face.Title.Text, count.Text) = (item.id, item.nickname, $"{item.items}");
        (ranking.Text, ranking.Active, Face.Icon.Active) = ($"#{item.ranking}", true, false);
        Face.Subtitle.Text = Lang.Format("BTN_LEVEL", item.level);
        contestItem.Picture = ContestKind.Of(contestName).Token;
    }

    /// <summary>The player's own row tells his place, if he has one, instead of his level.</summary>
    public void SetOwnItem(string contestName, PlayerContest item)
    {
        SetItem(contestName, item);
        (ranking.Active, Face.Icon.Active) = (false, true);
        if (item.ranking > 0) Face.Subtitle.Text = Lang.Format("BTN_RANKING", item.ranking);
    }
}
