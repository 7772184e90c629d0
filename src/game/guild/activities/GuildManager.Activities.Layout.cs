/*
 * Lays out the guild's training, boss and task screens. The fields are the parts that change:
 * UpdateTraining, ParseBoss and UpdateTasks write the server's answers into them. Training is
 * split between two objects, training for the buttons and trainingTime for the countdown, which is
 * given training.OfferClaim to call.
 */
namespace Quelt;

public sealed partial class GuildManager
{
    readonly TrainingControls training = new("start_guild_training", "guild_speed_up_training", "guild_claim_training");

    readonly TrainingTime guildBossTime = new(Ui.Value("00:00:00"));
    readonly Bar guildBossHp = new(Skins.HealthFill, 60);
    readonly Label guildBossReward = Ui.Centered();
    readonly GameButton guildBossBtn = Ui.Primary("Fight", Icons.Fight).Priced(Icons.Energy);
    /// <summary>
    /// ParseBoss shows this in place of the fight button while a reward waits.
    /// </summary>
    readonly GameButton guildBossClaimReward = Ui.Confirm("Claim the reward", Icons.Gift).Hidden();

    readonly TaskBoard guildTasks = new(
        "For the guild", "Every task earns it experience.", task => new TaskCompletedGuild().With(row => row.SetTask(task)));

    /// <summary>
    /// Made on first use and then kept, because a field initializer may not refer to the instance
    /// field training. The label, the recruit's Sparring and UpdateTraining must all work with this
    /// one countdown.
    /// </summary>
    TrainingGuildTime trainingTime =>
        field ??= new(Ui.Text("00:00:00", TextStyles.Value with { Size = 64 }), training.OfferClaim);

    Label guildBossPrice => guildBossBtn.Price;

    internal Node BuildTraining() => Ui.Screen(
        "Guild training",
        Ui.Illustration(GuildPictures.Yard, Recruit().Sized(380, 440).At(Anchor.Bottom, -150, 70)).Grow(),
        Ui.Panel(
            Ui.CenteredRow(Ui.Chip(Icons.Hourglass, trainingTime.timeText)),
            Ui.Centered("Drill in the yard with your guild. When the time is up, claim experience for the guild and for yourself.")),
        Ui.Even(training.Buttons));

    internal Node BuildBoss() => Ui.Screen(
        "Guild boss",
        Ui.Illustration(
            GuildPictures.Lair, new MonsterFigure(Bestiary.Find("guild_boss")).Sized(720).At(Anchor.Bottom, 30, 50)).Grow(),
        Ui.Panel(
            new ScrollView(guildBossReward) { MaxHeight = 200 },
            Ui.Row(Ui.Icon(Icons.Health, 68), guildBossHp.Grow()),
            Ui.Row(Ui.Icon(Icons.Hourglass, 52).Inset((8, 0)), Ui.Value("Refreshes in"), guildBossTime.timeText)),
        guildBossBtn.Does(() => FightManager.Instance.FightGuildBoss()),
        guildBossClaimReward.Does(ClaimBossReward));

    internal Node BuildTasks() => Ui.Screen("Guild tasks", guildTasks);

    HeroFigure Recruit() => OwnLook.Figure().With(hero => hero.AddComponent(new Sparring(hero, trainingTime)));
}
