/*
 * Opens each popup that belongs to a screen on top of the guild screen, leaves in one of three
 * ways and checks that no popup stays open. OpenGuild sets the stage, Leave does the leaving, and
 * IsBlocking marks the one popup that may hold the player back. The rounds share one game, so each
 * must clean up for the next.
 */
using Quelt.Art;
using Quelt.Drive;
using Quelt.Engine;

namespace Quelt.Tests;

public sealed class LeavingTests : IDisposable
{
    readonly Driver game = new Driver(server: "none").LoginAlone();

    static MenuManager Menu => MenuManager.Instance;

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Ways => ["back key", "navigation button", "forced move"];

    [Theory]
    [MemberData(nameof(Ways))]
    public void No_popup_of_a_screen_outlives_it_whichever_way_the_player_leaves(string way)
    {
        var screenPopups = Menu.ValueOf<List<Node>>("screenPopups");
        var everyPopup = Menu.ValueOf<Node>("popups").Children;
        // A list that came back short would let the loop pass after testing little, hence the
        // lower bound.
        Assert.InRange(screenPopups.Count, 40, everyPopup.Count);

        foreach (var popup in screenPopups)
        {
            OpenGuild();
            popup.Active = true;
            if (way == "back key" && !IsBlocking(popup))
            {
                game.Back().Settle();
                Assert.True(game.Screen == "guild" && !popup.Active, $"The back key left {Describe(popup)} open or did not close it first");
            }

            Leave(way);
            Assert.True(game.Screen != "guild" || IsBlocking(popup), $"{Describe(popup)} kept the player on the guild screen");
            // A popup that held the player is closed by hand, or the check below and the next
            // round would find it open.
            if (game.Screen == "guild") popup.Active = false;
            Assert.Empty(everyPopup.Where(left => left.Active).Select(Describe));
            game.Wait(0.5);
        }
    }

    // Nothing answers here, so the rotator is put away as an answer would.
    void OpenGuild()
    {
        game.Open("guild");
        Menu.ToggleLoadingRotator(false, false);
    }

    void Leave(string way)
    {
        switch (way)
        {
            case "back key":
                // The limit ends the loop when a blocking popup swallows the presses.
                for (var press = 0; press < 4 && game.Screen == "guild"; press++) game.Back().Settle();
                break;
            case "navigation button":
                Menu.GoToMenuUnique("inventory");
                break;
            default:
                Menu.ForceGoToMenu("start");
                break;
        }

        game.Settle();
    }

    // The moderators' report holds the back key until it is closed by its own button.
    static bool IsBlocking(Node popup) => popup == AdminManager.Instance.NodeOf("adminScrollPopup");

    static string Describe(Node popup) => popup is Popup { Title.Text: { Length: > 0 } title } ? title : popup.ToString();
}
