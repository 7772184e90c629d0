namespace Quelt.Engine;

/// <summary>The format from <paramref name="Start"/> up to the next run. Without a colour it takes the label's.</summary>
readonly record struct TextRun(
    int Start, Color? Color, float Size, FontWeight Weight, bool Italic, bool Underline, TextAlign Align);
