/*
 * Connects the server's answers to the avatar editor and sends looks back to be saved. Saved
 * looks, random looks and lists of parts each go on to the editor's matching method.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class SettingsManager
{
    internal readonly CharacterEditor characterEditor = new();

    HeroFigure characterCustomization => characterEditor.Character;

    /// <summary>Dresses the hero of the menus, and with <paramref name="customization"/> the editor's figure too.</summary>
    public void UpdateAvatar(string json, bool customization)
    {
        StatsManager.Instance.ShowAvatar(json);
        // Refreshes only if the look could be loaded. Passing true for fromMenu keeps an unowned
        // part still on trial from blocking the refresh.
        if (customization && characterCustomization.TryLoad(json)) characterEditor.Refresh(fromMenu: true);
    }

    public void ForceCustomizationAvatar(string json) => characterEditor.RandomizeReturn(json);

    public void LoadAvatarTab(AvatarCategory avatarCategory) => characterEditor.RefreshComplete(avatarCategory);

    public void SaveAvatar() => SaveAvatar(characterCustomization.ToJson());

    public static void SaveAvatar(string json) => Requests.Ask("save_avatar", $$"""{"avatar": "{{json}}"}""");
}
