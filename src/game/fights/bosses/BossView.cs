namespace Quelt;

/// <summary>
/// One tab of the boss screen: the boss in his lair, his health, and the button that fights him or claims his reward.
/// </summary>
sealed class BossView : Column
{
    public readonly GameButton bossBtn = Ui.Primary("Fight", Icons.Fight).Priced(Icons.Energy);
    public readonly GameButton bossClaimReward = Ui.Confirm("Claim reward", Icons.Gift).Hidden();

    readonly MonsterFigure figure;
    readonly Bar bossHp = new(Skins.HealthFill, 60);
    readonly Column facts = Ui.Panel();

    public BossView(string creature, Picture lair)
    {
        Gap = Measures.Gap;
        figure = new MonsterFigure(Bestiary.Find(creature)).Sized(700).At(Anchor.Bottom, 0, 50);
        facts.Add(Ui.Row(Ui.Icon(Icons.Health, 68), bossHp.Grow()));
        AddRange([Ui.Illustration(lair, figure).Grow(), facts, bossBtn, bossClaimReward]);
    }

    /// <summary>Adds lines under the health bar.</summary>
    public BossView Telling(params IEnumerable<Node> lines)
    {
        facts.AddRange(lines);
        return this;
    }

    public void Show(float hp, int energy, bool available, bool rewards)
    {
        bossHp.FillAmount = hp;
        bossHp.Caption.Text = $"{Math.Ceiling((decimal)bossHp.FillAmount * 100)}%";
        (bossClaimReward.Active, bossBtn.Active) = (rewards, !rewards);
        (bossBtn.Price.Text, bossBtn.Interactable) = ($"{energy}", available);
        if (hp > 0) figure.Revive();
        else figure.Die();
    }
}
