/*
 * Builds the levels popup, whose list scrolls beyond 5.4 rows, a height of 1188.
 */
namespace Quelt;

public sealed partial class RaidsManager
{
    readonly Popup levelInfoPopup = new("Levels");
    readonly ScrollView levelInfoScroll = new(Ui.Column()) { MaxHeight = 5.4f * RaidLevelBar.Pitch };

    Node levelInfoContainer => levelInfoScroll.Content;

    Popup BuildLevelInfoPopup() => levelInfoPopup.Closable().Showing(levelInfoScroll);
}
