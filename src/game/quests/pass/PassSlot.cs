/*
 * Shows one reward and, where it can be claimed, sends the claim. The constructor lays the card
 * out for its track, and Show then picks the state from the unlocked and received flags. Only an
 * unlocked reward not yet received goes on to OfferClaim, which turns on the frame, the hint and
 * the tap. Show never turns these off again, so a slot is meant to be filled once; ShowBattlePass
 * makes new rows for new data.
 */
using Quelt.Utils;

namespace Quelt;

/// <summary>
/// One reward of a battle pass level: locked, waiting to be claimed with a tap, or received. Hidden until filled.
/// </summary>
public sealed class PassSlot : Button
{
    static readonly Skin PremiumCard = Skins.Slot(Palette.Primary.Dark, 0.3f);

    readonly bool premium;
    readonly Image sprite = new();
    readonly Label rewardName = Ui.Text("", TextStyles.Outlined with { Size = 34, Wrap = true, MaxLines = 3, LineHeight = 1.1f });
    readonly Label claimHint = Ui.Text("Claim!", TextStyles.Caption with { Size = 34, Color = Palette.Good }).Hidden();
    readonly Image unlockedBg = new Image(Skins.ConfirmFrame).Hidden();
    readonly Image lockMark = CornerMark(Marks.Lock);
    readonly Image receivedMark = CornerMark(Marks.Check).With(mark => mark.Color = Palette.Good);
    readonly Flow card;

    public PassSlot(bool premium)
    {
        (this.premium, Active) = (premium, false);
        var words = new Column(rewardName, claimHint) { Justify = Justify.Center, Gap = 4 };
        card = premium
            ? new Column(Ui.Radiant(sprite.Inset(36), Palette.Gold.WithAlpha(0.55f)).Sized(280), words)
            : new Row(new Node(sprite) { Background = Skins.Well, Padding = 12 }.Sized(148), words.Grow());
        (card.Padding, card.Gap, card.Justify) = (18, 8, Justify.Center);
        Background = premium ? PremiumCard : Skins.Raised;
        AddRange([card, unlockedBg, lockMark, receivedMark]);
    }

    public void Show(BattlePassReward reward, string levelId, bool unlocked, bool received)
    {
        Active = true;
        rewardName.Text = reward.reward_name;
        // Avatar parts have their own picture source; other types are looked up by name among the
        // items.
        sprite.Picture = reward.reward_type == BattlePassReward.AvatarPart
            ? RewardIcons.AvatarPart(reward.reward_sprite)
            : TasksManager.GetSprite(reward.reward_sprite);

        (lockMark.Active, receivedMark.Active) = (!unlocked, unlocked && received);
        // Fades the card alone, so the check mark, which is its sibling, keeps its full strength.
        card.Opacity = receivedMark.Active ? 0.45f : 1;
        Interactable = unlocked && !received;
        if (Interactable) OfferClaim(levelId);
    }

    static Image CornerMark(Picture mark) => Ui.Icon(mark, 56).FloatAt(Anchor.TopRight, -12, -12).Hidden();

    void OfferClaim(string levelId)
    {
        unlockedBg.Active = claimHint.Active = true;
        // The claim names the level and the track, not the reward, so both common slots of a level
        // send the same request.
        this.Styled(premium ? Surface.From(PremiumCard) : Surface.Row).ClaimsOnce(
            "claim_battlepass_reward", $$"""{"level_id":"{{levelId}}", "premium":"{{Payload.Capitalized(premium)}}"}""");
    }
}
