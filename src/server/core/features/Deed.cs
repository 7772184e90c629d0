namespace Quelt.Server;

/// <summary>Something that a hero did, how often or how much, and to what (a monster's id, for instance).</summary>
public sealed record Deed(DeedKind Kind, long Count = 1, string Subject = "");
