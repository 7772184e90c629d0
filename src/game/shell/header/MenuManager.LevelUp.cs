/*
 * Fills the level-up banner, activates it and starts two parallel chains of tweens. The glows fade
 * in, rest and fade out, while the badge slides in, rests and leaves at the opposite side. Both
 * chains last 0.5 + 2 + 0.5 = 3 seconds, and the end of the badge's chain deactivates the popup.
 */
namespace Quelt;

public sealed partial class MenuManager
{
    const float BannerMoveSeconds = 0.5f, BannerRestSeconds = 2;

    static readonly Color ParagonTint = Color.FromBytes(120, 255, 0);

    /// <summary>Plays the banner of a new level of the hero or the guild. A second one starts it afresh.</summary>
    public void LevelUpAnimation(int level, bool guild, bool paragon)
    {
        LevelUpBgCore1.Color = LevelUpBgCore2.Color = paragon ? ParagonTint : Color.White;
        LevelUpTxt.Text = $"{level}";
        LevelUpTitleTxt.Text = guild ? "GUILD REACHED THE NEXT LEVEL!"
            : paragon ? "YOU HAVE REACHED THE NEXT PARAGON!"
            : "YOU HAVE REACHED THE NEXT LEVEL!";
        LevelUpPopup.Active = true;
        AudioManager.Instance.LevelUpSound();

        foreach (var glow in (Node[])[LevelUpBg1, LevelUpBg2, LevelUpBg3])
        {
            glow.KillTweens();
            glow.Opacity = 0;
            glow.Fade(1, BannerMoveSeconds).OnComplete(() => glow.Fade(0, BannerMoveSeconds).SetDelay(BannerRestSeconds));
        }

        // A tween left from an earlier call would go on moving the badge, and its last step would
        // hide the new banner too soon.
        LevelUpPopupBadge.KillTweens();
        LevelUpPopupBadge.Position = new(0, -1920);
        LevelUpPopupBadge.MoveY(0, BannerMoveSeconds).SetEase(Ease.OutBack).OnComplete(() =>
            LevelUpPopupBadge.MoveY(1920, BannerMoveSeconds).SetEase(Ease.OutCirc).SetDelay(BannerRestSeconds)
                .OnComplete(() => LevelUpPopup.Active = false));
    }
}
