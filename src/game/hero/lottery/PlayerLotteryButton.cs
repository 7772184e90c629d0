/*
 * Shows one player in the lottery ranking with medal, name and ticket count. SetItem fills the row
 * and ties its tap to that player's id, so it must run before the row is of use.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>A player and his tickets in the pool. A tap asks for his card.</summary>
public sealed class PlayerLotteryButton : ListRow
{
    readonly Label count = Ui.Text("", TextStyles.RowTitle with { Color = Palette.Gold });

    public PlayerLotteryButton() : base(Icons.Guest, subtitle: "Waits for the draw")
    {
        Face.ShowTitleVerbatim();
        Face.Add(Ui.Amount(ChestsManager.Ticket, count, 72));
    }

    public Label level => Face.Subtitle;

    Label nickname => Face.Title;

    public void SetItem(PlayerLottery item)
    {
        (nickname.Text, count.Text) = (item.nickname, $"{item.items}");
        // A ranking for which there is no medal gets the guest icon.
        Face.Icon.Picture = CommunityPictures.Medal(item.ranking) ?? Icons.Guest;
        this.Does(() => SocialManager.AskForPlayerCard(item.id));
    }
}
