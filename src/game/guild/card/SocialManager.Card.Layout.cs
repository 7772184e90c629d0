namespace Quelt;

public sealed partial class SocialManager
{
    readonly Node playerInfoStage = new Node().Tall(500).Hidden();
    readonly HeroFigure characterPlayerInfo = new HeroFigure().Sized(380, 440);
    readonly Image kingIconPlayerInfo = Ui.Icon(Icons.King, 150).Hidden();
    readonly Image arenaIconPlayerInfo = Ui.Icon(ArenaPictures.Badges[0], 170);

    /// <summary>The head of the shell's scrolling popup; it appears with the first card that brings a figure.</summary>
    internal Node BuildPlayerCard() => playerInfoStage.Holding(Ui.Illustration(
        Backdrops.Arena,
        characterPlayerInfo.At(Anchor.Bottom, 0, 24),
        kingIconPlayerInfo.At(Anchor.TopLeft, 28, -28),
        arenaIconPlayerInfo.At(Anchor.TopRight, -20, -20)));
}
