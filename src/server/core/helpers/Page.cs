namespace Quelt.Server;

/// <summary>One page of a list. The first has the number 0; <paramref name="Offset"/> rows come before this one.</summary>
public sealed record Page<T>(IReadOnlyList<T> Rows, int Number, bool IsLast, int Offset);
