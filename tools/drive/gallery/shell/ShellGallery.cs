/*
 * Recipes for the first screens, the shared popups and banners, and the failures of saving and
 * connecting. Simple ones log in and pass a message to Receive. The failure recipes instead spoil
 * the save in the data folder and restart, or set switches on the driver that hold, refuse or lose
 * traffic. There the order matters: a switch set too early would stop the login itself.
 */
namespace Quelt.Drive;

/// <summary>The screens that lead to the others, and the popups, indicators and banners that all share.</summary>
sealed class ShellGallery : Gallery
{
    const string EveryBadge = """
        {"readed": false, "tickets": true, "tasks": true, "new_tasks": true, "boss": true, "training": true,
         "hpboost": true, "defboost": true, "atkboost": true, "expboost": true}
        """;

    /// <summary>
    /// The loader is built by hand and never logs in. The name passed to DamageTheSave must fit the
    /// hero: save.json goes with AsNewHero, save-veteran.json with the usual one.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
    [
        State("loader", game => game.Show(new SceneLoader().BuildScene()).Step(5)) with { Rest = 0 },
        State("login", game => game.Wait(1).Tap("eulaAccept").Wait(1.5)),
        State("start", game => game.Login()),
        State("start-new-hero", game => game.Login()).AsNewHero(),
        State("start-badges", game => game.Login().Receive("check_mails", EveryBadge)),
        State("fight", game => game.Login().Open("fight")),
        State("exit", game => game.Login().Back()),
        State("popup-info", game => game.Login().Receive("show_info_popup",
            """{"title": "Well fought!", "description": "You found <color=yellow>120 gold</color> in the wolf's den."}""")),
        State("popup-save-recovered", game => DamageTheSave(game, "save-veteran.json")),
        State("popup-save-lost", game => DamageTheSave(game, "save.json", journal: false)).AsNewHero(),
        State("popup-save-unreadable", StandInTheSavesWay),
        State("popup-confirm", game => InGame(game).Logout()),
        State("popup-network-error", LoseTheLine),
        State("popup-network-error-silent", SilenceTheLine),
        State("popup-connecting", Connecting),
        State("rotator", game => InGame(game).ToggleLoadingRotator(visible: true, small: false)),
        State("banner-level-up", game => game.Login().Receive("level_up", """{"level": 28}""").Wait(0.5)),
        State("banner-paragon", game => game.Login().Receive("level_up", """{"level": 100, "paragon": 3}""").Wait(0.5)),
        State("banner-boss", game => game.Login().Receive("get_boss_alert", """{"status": true}""").Wait(1)),
    ];

    /// <summary>
    /// For recipes that end in a call to the manager; Instance is read after the login.
    /// </summary>
    static MenuManager InGame(Driver game)
    {
        game.Login();
        return MenuManager.Instance;
    }

    // Cuts the save in half, and without its journal the hero is lost with it.
    static void DamageTheSave(Driver game, string name, bool journal = true)
    {
        game.Login().Server.Edit(realm => realm.Hero.Nickname = "Renamed");
        var save = Path.Combine(game.DataFolder, name);
        if (!journal) File.Delete(save + ".journal");
        // The file is read in full before it is written again. Halving rounds down, so 1001 bytes
        // leave 500.
        File.WriteAllBytes(save, File.ReadAllBytes(save)[..(int)(new FileInfo(save).Length / 2)]);
        // Uses SignIn and then waits for the popup, since that is what the damaged save leads to
        // here.
        game.Restart().SignIn().WaitUntil(() => game.Has("infoPopup")).Settle();
    }

    // A folder where the save belongs: nothing can be saved, and the player is told where the save stands.
    static void StandInTheSavesWay(Driver game)
    {
        var save = Path.Combine(game.DataFolder, "save-veteran.json");
        // The file has to go first, because a directory cannot be created where a file has the
        // same name.
        File.Delete(save);
        Directory.CreateDirectory(save);
        game.Restart().AcceptLicence().Tap("signInGuest").WaitUntil(() => game.Has("infoPopup")).Settle();
    }

    static void Connecting(Driver game)
    {
        // Set before signing in, so that the sign-in is what remains unanswered.
        game.HoldsAnswers = true;
        game.Wait(1).Tap("eulaAccept").Wait(1.5).Tap("signInGuest");
    }

    static void LoseTheLine(Driver game)
    {
        // Refusal is switched on before the line is cut; otherwise the game could connect again at
        // once.
        game.Login().RefusesConnections = true;
        game.Disconnect().Wait(1.5);
    }

    // The inventory never came, and the new connection opened and has said nothing since.
    static void SilenceTheLine(Driver game)
    {
        // Set after the login, so the request lost is the one for the inventory. The Step lets it
        // go out before the switch is cleared again.
        game.Login().LosesRequests = true;
        game.Tap("to_inventory").Step();
        (game.LosesRequests, game.Mutes) = (false, true);
        // Allows the rotator's patience and 3 seconds more for the error to show, then waits for
        // the new connection and lets it stay silent for 5.
        game.WaitUntil(() => MenuManager.Instance.networkError, within: MenuManager.RotatorPatienceSeconds + 3)
            .WaitUntil(() => game.IsConnected).Wait(5);
    }
}
