namespace Quelt.Engine;

/// <summary>A text without its tags, and the formats that they gave it. There is always a run that starts at 0.</summary>
sealed record StyledText(string Plain, IReadOnlyList<TextRun> Runs);
