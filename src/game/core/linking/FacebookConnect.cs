namespace Quelt.ServerMethods;

/// <summary>The link to Facebook has met another character.</summary>
public sealed class FacebookConnect : LinkConflict
{
    protected override void UpdateInfo() => SocialManager.Instance.ParseFacebookConnect(this);
}
