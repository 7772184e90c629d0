namespace Quelt.ServerMethods;

/// <summary>A look to try on, which is not saved yet.</summary>
public sealed class RandomAvatar : Response
{
    public string avatar = "";

    protected override void UpdateInfo() => SettingsManager.Instance.ForceCustomizationAvatar(avatar);
}
