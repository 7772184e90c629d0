using Quelt.Utils;

namespace Quelt;

/// <summary>One of the last season's winners on a step of the podium.</summary>
public sealed class PodiumPlace : Button
{
    const float Foothold = 14;

    readonly HeroFigure figure = new HeroFigure().Sized(230, 260);
    readonly Label nickname = Ui.Text("", TextStyles.Small with { Rich = false });

    public PodiumPlace(int place, float stepHeight)
    {
        var medal = Ui.Icon(RaidPictures.Medals[place - 1], stepHeight / 2);
        var step = new Column(medal, nickname) { Background = Skins.Raised, Justify = Justify.Center, Padding = (10, 0) };
        Add(new Node(step.Tall(stepHeight).At(Anchor.BottomEdge), figure.At(Anchor.Bottom, 0, stepHeight - Foothold)));
        (Width, Active) = (280, false);
        this.Styled(Surface.Bare);
    }

    public void Show(WinnerArena winner)
    {
        figure.TryLoad(winner.avatar);
        (nickname.Text, Active) = (winner.nickname, true);
        this.Does(() => SocialManager.AskForPlayerCard(winner._id, "season"));
    }
}
