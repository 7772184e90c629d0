namespace Quelt.ServerMethods;

/// <summary>The link to Apple has met another character.</summary>
public sealed class AppleConnect : LinkConflict
{
    protected override void UpdateInfo() => SocialManager.Instance.ParseAppleConnect(this);
}
