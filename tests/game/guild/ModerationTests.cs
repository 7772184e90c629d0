/*
 * Checks what moderators can do to players, from the admin screen down to the server's answers.
 * Some tests feed a lone client hand-written answers and read the JSON it sends, one drives a
 * client logged in to the local server, and others ask the server directly through a ServerRig.
 * The order of steps matters: a player list and a player's report must arrive before an action can
 * be typed, tapped and confirmed.
 */
using Quelt.Drive;
using Quelt.Engine;
using Quelt.Server;

namespace Quelt.Tests;

public sealed class ModerationTests
{
    /// <summary>
    /// The columns are the button's type, the typed text, the question shown and the value sent.
    /// For add_king the typed 500 is left out of both question and value. For block the question is
    /// checked only up to the first "&lt;", while the value sent keeps the whole of
    /// "&lt;size=0&gt;".
    /// </summary>
    [Theory]
    [InlineData("add_gold", "500", "add <b>500</b> gold to <b>Imp</b>?", "500")]
    [InlineData("add_king", "500", "add king to <b>Imp</b>?", "")]
    [InlineData("mute", "a\"b", "mute <b>Imp</b>?", "a\\\"b")]
    [InlineData("block", "<size=0>", "block Imp with reason: <", "<size=0>")]
    public void AnActionIsConfirmedAndThenSent(string type, string typed, string question, string sent)
    {
        using var game = new Driver(server: "none").LoginAlone().Open("admin")
            .Receive("get_players_admin", """{"list": [{"id": "7", "nickname": "Imp"}]}""").Tap("adminPlayer")
            .Receive("get_player_info_admin", """{"text": "Report"}""").Wait(0.3);

        Assert.True(game.Type("adminScrollInput", typed).Tap(type).Wait(0.3).Shows($"Are you sure you want to {question}"));
        game.Tap("actionPopupBtnConfirm");

        // The comparison is on raw JSON text, so the last column is already escaped: a"b typed
        // must leave as a\"b.
        Assert.Equal([$$"""{"player_id": "7", "type": "{{type}}", "value": "{{sent}}"}"""], game.Sent("admin_action"));
        Assert.Equal("", game.Find<InputField>("adminScrollInput").Text);
    }

    [Fact]
    public void AModeratorFindsAPlayerAndChangesHisAccount()
    {
        using var game = new Driver(hero: "veteran").Login().Open("admin").Tap("nextPage").Settle();
        game.Type("playersAdminInput", "y").Settle();
        // Opening asks with an empty body, the next page asks for page 1, and a search sends its
        // text without a page.
        Assert.Equal(["", """{"page": 1, "search_value": ""}""", """{"search_value": "y"}"""], game.Sent("get_players_admin"));

        game.Tap("adminPlayer", 0).Settle().Wait(0.3).Back().Type("adminScrollInput", "4321");
        game.Tap("add_gems").Wait(0.3).Tap("actionPopupBtnConfirm").Settle().Tap("infoPopupButton");

        Assert.True(game.Shows("Gems: 4,321"));
    }

    [Theory]
    [InlineData("get_players_admin")]
    [InlineData("get_player_info_admin")]
    [InlineData("admin_action")]
    [InlineData("admin_delete_msg")]
    [InlineData("admin_chat_mute")]
    public void OrdinaryPlayersAreRefused(string method)
    {
        var player = new ServerRig(HeroChoice.New).Login();

        // One payload serves all five methods. The new hero must be turned away by role, whatever
        // the other fields hold.
        var refusal = player.Ask(method, new { player_id = SeededPlayers.Id(0), type = "add_king" })["error"];

        Assert.Equal("Only moderators can do that.", $"{refusal["description"]}");
    }

    [Fact]
    public void MutingBlockingAndDeletingReachTheirPlayer()
    {
        var rig = new ServerRig(HeroChoice.Veteran);
        var (moderator, bob) = (rig.Login(), rig.Login("bob"));
        var player_id = $"{bob["login"]["uid"]}";
        WireClient Act(string type, string value = "") => moderator.Ask("admin_action", new { player_id, type, value });
        // Speaking is tried with a real chat message. A refusal shows as "error" among the methods
        // answered to that request.
        bool CanSpeak() => !bob.Ask("send_global_chat", new { message = "hi" }).Methods.Contains("error");

        Act("mute");
        Assert.False(CanSpeak());
        Act("unmute");
        Assert.True(CanSpeak());

        // A negative amount is refused, so removing -5 can't add gold. Removing more than is held
        // is accepted and stops at 0.
        Assert.Contains("error", Act("remove_gold", "-5").Methods);
        Act("remove_gold", "2000000000");
        Assert.Equal(0, bob.Stat("gold"));

        Act("block", "rude");
        // A block closes the connection bob already has and also the one he opens next, both with
        // the same reason.
        Assert.Equal((CloseReasons.Blocked, CloseReasons.Blocked), (bob.CloseReason, rig.Login("bob").CloseReason));

        Act("delete_account");
        // Unblocking a deleted account must come back as an error to the moderator, not as a fault
        // in the server, which the last check covers.
        Assert.Contains("error", Act("unblock").Methods);
        Assert.Empty(rig.Server.Faults);
    }
}
