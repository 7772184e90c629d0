namespace Quelt.ServerMethods;

/// <summary>The link to Google Play Games has met another character.</summary>
public sealed class GoogleConnect : LinkConflict
{
    protected override void UpdateInfo() => SocialManager.Instance.ParseGoogleConnect(this);
}
