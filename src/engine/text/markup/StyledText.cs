namespace Quelt.Engine;

/// <summary>A text without its tags, and the formats that they gave it. There is always a run that starts at 0.</summary>
readonly record struct StyledText(string Plain, List<TextRun> Runs);
