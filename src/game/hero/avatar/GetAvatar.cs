/*
 * Passes a received look on to the menus' hero and the editor's figure, unless it is empty or an
 * empty list.
 */
namespace Quelt.ServerMethods;

/// <summary>The hero's saved look.</summary>
public class GetAvatar : Response
{
    public string avatar = "";

    protected override void UpdateInfo()
    {
        if (avatar is not ("" or "[]")) SettingsManager.Instance.UpdateAvatar(avatar, customization: true);
    }
}
