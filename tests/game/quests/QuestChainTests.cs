/*
 * Checks the quest screen in three ways: with step answers handed by Showing to a client that has
 * no server, with a veteran hero played against one, and with bare requests through ServerRig.
 * Showing opens the screen before it hands over the answer, and Next taps the forward button and
 * lets the game settle. Driver calls return the driver, so a chain reads in the order in which
 * things happen.
 */
using Quelt.Drive;

namespace Quelt.Tests;

public sealed class QuestChainTests
{
    static Driver Showing(string step) =>
        new Driver(server: "none").LoginAlone().Open("quests").Receive("get_quest", step).Step(2);

    static Driver Next(Driver game) => game.Tap("questNextBtn").Settle();

    /// <summary>
    /// An introduction at id 1 offers the way on without "end", while the "normal" step lacks it.
    /// An exploration that is active and at its end shows its clock alone, and once claimed nothing
    /// at all. A null type hides the controls even with an id of 2 and "end" set.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "introduction", "current_id": 1}""", "questNextBtn")]
    [InlineData("""{"type": "text", "current_id": 1, "end": true}""", "questNextBtn")]
    [InlineData("""{"type": "normal", "current_id": 2}""", "questPrevBtn")]
    [InlineData("""{"type": "error", "current_id": 2, "end": true}""", "questNextBtn")]
    [InlineData("""{"type": "explore", "current_id": 2, "active": true}""", "questPrevBtn exploreEnterBtn exploreClock")]
    [InlineData("""{"type": "explore", "end": true, "active": true, "seconds": 9}""", "exploreClock")]
    [InlineData("""{"type": "explore", "end": true, "active": true, "claimed": true}""", "")]
    [InlineData("""{"type": "explore", "end": true}""", "questNextBtn")]
    [InlineData("""{"type": null, "current_id": 2, "end": true}""", "")]
    public void Each_step_offers_its_controls(string step, string controls)
    {
        using var game = Showing(step);
        // The order here fixes the order of names in the expected strings; an empty string means
        // that none of the four is there.
        string[] all = ["questPrevBtn", "questNextBtn", "exploreEnterBtn", "exploreClock"];
        Assert.Equal(controls, string.Join(" ", all.Where(game.Has)));
    }

    [Fact]
    public void The_story_is_claimed_solved_and_explored_step_by_step()
    {
        using var game = new Driver(hero: "veteran").Login().Tap("to_quests").Settle();
        Assert.Equal(["""{"id": 3}"""], Next(game).Sent("claim_quest"));
        Assert.True(game.Wait(1).Back().Wait(1).Shows("Claimed: 150 gold"));

        // Solve returns the moves as JSON text, which goes unquoted into the expected request.
        var moves = Next(game).Solve();
        Assert.Equal([$$"""{"moves": {{moves}}, "quest_id": 4}"""], game.Settle().Sent("quest_solve_puzzle"));
        Next(Next(game).Wait(1).Back().Wait(1));

        Assert.True(game.Shows("00:01:00"));
        Assert.False(game.Tap("exploreEnterBtn").Settle().Has("questNextBtn"));
        // Forgets the requests sent so far, so that the get_quest below can only come from the
        // clock running out, with no tap.
        game.Sent();
        Assert.Equal(["""{"id": 5}"""], game.Skip(TimeSpan.FromMinutes(1)).Wait(0.5).Sent("get_quest"));
        Assert.Equal("Claim", game.TextOf("questNextBtn"));
    }

    [Fact]
    public void The_server_neither_pays_nor_passes_an_unfinished_step()
    {
        var rig = new ServerRig(Server.HeroChoice.New);
        var client = rig.Login();
        client.Ask("get_quest", new { id = 2 });
        client.Ask("get_quest", new { id = 3 });
        // Step 3 is reached but unfinished, so neither this claim nor the request for step 4 may
        // change the hero's record.
        client.Ask("claim_quest", new { id = 3 });
        client.Ask("get_quest", new { id = 4 });
        rig.Server.Edit(realm => Assert.Equal((3, false), (realm.Hero.QuestStep, realm.Hero.QuestClaimed)));
    }

    [Fact]
    public void Paging_away_from_a_shuffle_frees_the_other_boards()
    {
        using var game = Showing("""{"type": "puzzle", "current_id": 2}""").Wait(1);
        // Without this check the test would also pass if no shuffle had begun, as the state would
        // be Menu throughout.
        Assert.Equal(State.Shuffle, GameState.Current.State);
        game.Sent();
        Assert.Equal(["""{"id": 1}"""], game.Tap("questPrevBtn").Wait(5).Sent("get_quest"));
        Assert.Equal(State.Menu, GameState.Current.State);
    }

    [Fact]
    public void The_next_player_does_not_see_the_last_ones_step_while_his_own_is_on_its_way()
    {
        using var game = Showing("""{"type": "text", "current_id": 7, "end": true, "description": "A secret"}""");
        Assert.True(game.Shows("A secret"));

        game.Disconnect("Empty").Wait(2).LoginAlone().Open("quests");

        // No answer was handed over after the second login, so whatever shows here of step 7 would
        // be left from the first player.
        Assert.False(game.Shows("A secret") || game.Shows("Step 7") || game.Has("questNextBtn"));
    }
}
