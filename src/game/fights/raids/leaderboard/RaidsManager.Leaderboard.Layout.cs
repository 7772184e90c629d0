/*
 * Builds the leaderboard popup, where the rows and the empty note share one node;
 * setRaidLeaderboard fills the rows and switches the note.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    readonly Popup leaderboardPopup = new();
    readonly ScrollView leaderboardScroll = Ui.Scroll(Ui.Column());
    readonly Node leaderboardNoResults = Ui.EmptyNote(Icons.Ranking, "Nobody has finished this raid yet");

    Node leaderboardContainer => leaderboardScroll.Content;

    Popup BuildLeaderboardPopup() =>
        leaderboardPopup.Closable().Showing(new Node(leaderboardScroll, leaderboardNoResults).Tall(1110));
}
