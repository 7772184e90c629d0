namespace Quelt.Server;

/// <summary>A live battle between two rounds.</summary>
public sealed record Duel(string OpponentId, string OpponentAvatar, Fighter Me, Fighter Foe);
