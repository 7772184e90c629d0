/*
 * Builds the moderation screen, a search field above the list of players, and the report popup
 * with its value field and one button for each entry of AdminAction.All. Typing goes to Search,
 * and each action button to AdminOption, which asks for confirmation.
 */
namespace Quelt;

public sealed partial class AdminManager
{
    internal readonly Popup adminScrollPopup = new("Player report");

    readonly InputField playersAdminInput = Ui.SearchField("Search players").Prompting("SEARCH");
    readonly PagedList playersAdminList = new PagedList(Icons.Admin, "No hero answers to that name").ReportingNoResults();
    readonly Label adminScrollTxt = Ui.Text("", TextStyles.Prose with { Size = 32, LineHeight = 1.3f });
    /// <summary>
    /// One field shared by the actions, with a meaning that depends on the button: gold to add, a
    /// new nickname or the reason for a block.
    /// </summary>
    readonly InputField adminScrollInput = Ui.Field("Amount, days, name or reason");

    internal Node BuildScreen()
    {
        playersAdminInput.onValueChanged.AddListener(Search);
        return Ui.Screen(
            "Moderation",
            ListBanner.Build(
                CommunityPictures.Scales, "Keep the peace", "Choose a player to read the report and act on the account."),
            playersAdminInput,
            playersAdminList);
    }

    internal Node BuildPopup() => adminScrollPopup.Closable(() => ToggleScrollPopup(false)).Showing(
        Ui.Well(Ui.Scroll(adminScrollTxt)).Grow(),
        adminScrollInput,
        Ui.Grid(2, AdminAction.All.Select(ActionButton)).With(grid => grid.Gap = 8));

    GameButton ActionButton(AdminAction action) =>
        new GameButton(action.IsHarsh ? Surface.Danger : Surface.Plain, action.Caption, action.Icon)
            .Compact().Named(action.Type).Does(() => AdminOption(action));
}
