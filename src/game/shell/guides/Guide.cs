namespace Quelt;

/// <summary>Somebody who introduces a screen, and what they say.</summary>
public sealed record Guide(string Name, Picture Figure, string Text)
{
    /// <summary>The guides by kind. A kind is named like its screen, except the guild boss's.</summary>
    public static IReadOnlyDictionary<string, Guide> Kinds { get; } = new Dictionary<string, Guide>
    {
        ["fight"] = new("KATHERINE", GuidePictures.fightNpc,
            "Hello Adventurer!\nAre you ready to get glory and gold?! I bet you are. "
            + "Here you can choose to hunt wild monsters or face other players in the arena."),
        ["boss_guild"] = new("GANDALF", GuidePictures.bossNpc,
            "This is a powerful guild boss. The only reward for defeating it is guild experience. Therefore, "
            + "the best way to defeat the boss is to get every guild member involved - then the victory will be quick."),
        ["settings"] = new("NANCY", GuidePictures.settingsNpc,
            "Your settings are here.\nHere you can manage gameplay settings, notifications, "
            + "customize auto-fight functions or link your account with social networks."),
        ["stats"] = new("JOSEPH", GuidePictures.statsNpc,
            "Hello!\nHere you will find the most important statistics.\n\n"
            + "With each level you gain, you get 4 stat points. You can distribute them between STR, STA, DEX and INT.\n"
            + "STR - each point increases your melee attack by 2 and health points by 5\n"
            + "STA - each point increases your health points by 10 and DEF by 1\n"
            + "DEX - each point increases your ranged attack by 3, luck and critical damage by 0.01%\n"
            + "INT - each point increases your magical attack by 4\n\n"
            + "Some items require a certain stat level to equip them. "
            + "Luck increases the chance of dealing additional hit or avoiding an attack."),
        ["ruins"] = new("KEVIN", GuidePictures.ruinsNpc,
            "Nice to meet you. You can try to search the ruins. "
            + "It takes a certain amount of time during which you will not be able to fight. "
            + "This sacrifice will allow you to obtain legendary items not available in the store."),
        ["shaman"] = new("SOPHIA", GuidePictures.shamanNpc,
            "Welcome in my laboratory!\nI can heal you if you have enough gold or energy."),
        ["guild"] = new("JACK", GuidePictures.guildNpc,
            "It's a place where you can join or create a guild.\nTasks and events for guilds will appear in the coming updates."),
        ["blacksmith"] = new("MARGARET", GuidePictures.blacksmithNpc,
            "For your gold and Ethereal Gemstones I can upgrade items. It is not cheap, but you will become more powerful!"),
        ["rewards"] = new("THOMAS", GuidePictures.rewardsNpc,
            "Hello! Try to spin the Big Wheel of Fortune. You can pick up a free ticket every day. "
            + "Great prizes are waiting for you!"),
        ["shop"] = new("MICHAEL", GuidePictures.shopNpc,
            "Hi!\nYou want to buy or sell gear and equipment? Here is the right place. Hope that you took your gold with you!"),
        ["quests"] = new("RONALD", GuidePictures.questsNpc,
            "Welcome!\nTake part in the adventure of your life. Help your hero and get valuable items!"),
        ["boss"] = new("GANDALF", GuidePictures.bossNpc,
            "You have entered the crypt of a mighty monster. It is terribly powerful. If you win, you'll get valuable rewards!\n"
            + "Everyone, regardless of their level, has a chance to defeat the boss."),
        ["inventory"] = new("MARCUS", GuidePictures.inventoryNpc,
            "Here are your inventory, all things that you buy or find during your adventure is stored here."),
    };

    /// <summary>The kind that a screen's help button calls, if it has one.</summary>
    public static string? KindOf(ScreenEntry screen) =>
        screen.Guide is not null ? screen.Name : screen.Name == "guild_boss" ? "boss_guild" : null;
}
