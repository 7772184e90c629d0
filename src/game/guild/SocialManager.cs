namespace Quelt;

/// <summary>The player among other players: the global chat, the mail and the player card.</summary>
public sealed partial class SocialManager : Singleton<SocialManager>;
