using Quelt.Utils;

namespace Quelt;

/// <summary>A row of a contest's ranking; a tap asks for the player's card.</summary>
public sealed class PlayerContestButton : ListRow
{
    readonly Label ranking = Ui.Text("", TextStyles.Outlined with { Color = Palette.Gold });
    readonly Label count = Ui.Value();
    readonly Image contestItem = Ui.Icon(null, 76);
    string playerId = "";

    public PlayerContestButton()
    {
        Face.ShowTitleVerbatim();
        Face.Leading.Add(ranking);
        Face.AddRange([count, contestItem]);
        this.Does(() => SocialManager.AskForPlayerCard(playerId));
    }

    public void SetItem(string contestName, PlayerContest item)
    {
        (playerId, Face.Title.Text, count.Text) = (item.id, item.nickname, $"{item.items}");
        ranking.Text = $"#{item.ranking}";
        ShowPicture(CommunityPictures.Medal(item.ranking));
        Face.Subtitle.Text = Lang.Format("BTN_LEVEL", item.level);
        contestItem.Picture = ContestKind.Of(contestName).Token;
    }

    /// <summary>The player's own row tells his place, if he has one, instead of his level.</summary>
    public void SetOwnItem(string contestName, PlayerContest item)
    {
        SetItem(contestName, item);
        ShowPicture(Icons.Contest);
        if (item.ranking > 0) Face.Subtitle.Text = Lang.Format("BTN_RANKING", item.ranking);
    }

    void ShowPicture(Picture? picture) =>
        (Face.Icon.Picture, Face.Icon.Active, ranking.Active) = (picture, picture is not null, picture is null);
}
