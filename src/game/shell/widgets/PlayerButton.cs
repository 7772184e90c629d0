using System.Globalization;
using Quelt.Utils;

namespace Quelt;

/// <summary>The row of every list of players. The lists fill it and bind its tap.</summary>
public sealed class PlayerButton : Button
{
    static readonly Color ViceLeaderTint = Color.FromBytes(255, 128, 0), LeaderTint = Color.FromBytes(255, 128, 128);
    static readonly Skin Wash =
        new(Color.White.WithAlpha(0.36f), Color.White.WithAlpha(0)) { Corner = Measures.Corner, Sideways = true };

    public readonly Image background = new Image(Wash).Inset(Measures.Outline).Hidden();
    public readonly Image frame = new Image().Hidden();

    /// <summary>The player's place; it stands under the nickname, beside the level.</summary>
    public readonly Label ranking = Ui.Text("", TextStyles.Subtitle with { Color = Palette.Gold });
    public readonly Label trophies = Ui.Text("", TextStyles.Value with { Color = Palette.Gold });
    public readonly Image viceLeaderImg = Ui.Icon(GuildPictures.ViceLeader, 68).Hidden();
    public readonly Image leaderImg = Ui.Icon(GuildPictures.Leader, 80).Hidden();

    readonly RowFace face = new(Icons.Guest);
    readonly Node trophiesObj;

    public PlayerButton()
    {
        face.ShowTitleVerbatim();
        trophiesObj = Ui.Amount(Icons.Trophy, trophies);
        face.Lines.Add(new Row(level, ranking) { Gap = Measures.WideGap });
        AddRange([new Node(background, face.Holding(viceLeaderImg, leaderImg, trophiesObj)), frame]);
        this.Styled(Surface.Row);
    }

    public Label title => face.Title;

    public Label level => face.Subtitle;

    /// <summary>The picture at the row's start, for a list that has a better one than the stranger's face.</summary>
    public Image icon => face.Icon;

    /// <summary>Writes the nickname, the trophies and the level, or the text that a list shows in the level's place.</summary>
    public void ShowPlayer(Player player, string? levelText = null)
    {
        (title.Text, trophies.Text) = (player.nickname, $"{player.trophies}");
        level.Text = string.Format(CultureInfo.CurrentCulture, Lang.GetText("BTN_LEVEL"), levelText ?? $"{player.level}");
    }

    public void ToggleLeader(bool isLeader, bool isViceLeader)
    {
        background.Color = isLeader ? LeaderTint : isViceLeader ? ViceLeaderTint : Color.White;
        frame.Picture = isLeader ? Skins.GoldFrame : Skins.SilverFrame;
        background.Active = frame.Active = isLeader || isViceLeader;
        (leaderImg.Active, viceLeaderImg.Active) = (isLeader, isViceLeader);
    }

    public void ToggleLvl(bool status) => level.Active = status;

    public void ToggleTrophies(bool status) => trophiesObj.Active = status;

    /// <summary>Ends the row with a picture of what a tap does, where that is more than a look at the player.</summary>
    public void ShowAction(Picture action) => face.Add(Ui.Icon(action, 72));
}
