namespace Quelt.Engine;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a game without a window.</summary>
sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
