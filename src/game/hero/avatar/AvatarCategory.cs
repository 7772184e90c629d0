using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The parts on offer in the category that was asked for.</summary>
public sealed class AvatarCategory : Response
{
    public AvatarItem[] parts = [];

    protected override void UpdateInfo() => SettingsManager.Instance.LoadAvatarTab(this);
}
