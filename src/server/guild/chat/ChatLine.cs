namespace Quelt.Server;

/// <summary>One message of a chat, under the name that its author had when he wrote it.</summary>
public sealed record ChatLine(string Id, string AuthorId, string Name, string Text, DateTimeOffset Sent);
