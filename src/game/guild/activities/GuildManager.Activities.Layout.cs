namespace Quelt;

public sealed partial class GuildManager
{
    readonly GameButton startBtn = Ui.Primary("Start training", Icons.Training).Priced(Icons.Energy, "500");
    readonly GameButton speedBtn = Ui.Gem("Speed up", Icons.Speed).Priced(Icons.Gem).Hidden();
    readonly GameButton claimBtn = Ui.Confirm("Claim", Icons.Gift).Hidden();

    readonly TrainingTime guildBossTime = new(Ui.Value("00:00:00"));
    readonly Bar guildBossHp = new(Skins.HealthFill, 56);
    readonly Label guildBossReward = Ui.Centered();
    readonly GameButton guildBossBtn = Ui.Primary("Fight", Icons.Fight).Priced(Icons.Energy);
    readonly GameButton guildBossClaimReward = Ui.Confirm("Claim the reward", Icons.Gift).Hidden();

    readonly TaskBoard guildTasks = new(
        "For the guild", "Every task earns it experience.", task => new TaskCompletedGuild().With(row => row.SetTask(task)));

    TrainingGuildTime trainingTime =>
        field ??= new(Ui.Text("00:00:00", TextStyles.Value with { Size = 64 }), startBtn, speedBtn, claimBtn);

    Label energyCost => startBtn.Price;

    Label speedCost => speedBtn.Price;

    Label guildBossPrice => guildBossBtn.Price;

    internal Node BuildTraining() => Ui.Screen(
        "Guild training",
        Ui.Illustration(GuildPictures.Yard).Grow(),
        Ui.Panel(
            Ui.CenteredRow(Ui.Chip(Icons.Hourglass, trainingTime.timeText)),
            Ui.Centered("Drill in the yard with your guild. When the time is up, claim experience for the guild and for yourself.")),
        startBtn.Does(StartTraining),
        speedBtn.Does(SpeedUpTraining),
        claimBtn.Does(ClaimTraining));

    internal Node BuildBoss() => Ui.Screen(
        "Guild boss",
        Ui.Illustration(
            GuildPictures.Lair,
            new MonsterFigure(Bestiary.Find("guild_boss")).Sized(700).At(Anchor.Bottom, 0, 50),
            Ui.Plate(Ui.Row(Ui.Text("Refreshes in", TextStyles.Subtitle), guildBossTime.timeText)).At(Anchor.Top, 0, -20)).Grow(),
        Ui.Panel(Ui.Row(Ui.Icon(Icons.Health, 64), guildBossHp.Grow()), Ui.Well(Ui.Scroll(guildBossReward)).Tall(200)),
        guildBossBtn.Does(() => FightManager.Instance.FightGuildBoss()),
        guildBossClaimReward.Does(ClaimBossReward));

    internal Node BuildTasks() => Ui.Screen("Guild tasks", guildTasks);
}
