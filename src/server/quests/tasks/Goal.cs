namespace Quelt.Server;

/// <summary>So many deeds of one kind, to anything or to one subject.</summary>
public sealed record Goal(DeedKind Kind, int Count, string Subject = "");
