namespace Quelt;

/// <summary>The player among other players: the global chat, mail, cards, linked accounts, scores and reviews.</summary>
public sealed partial class SocialManager : Singleton<SocialManager>;
