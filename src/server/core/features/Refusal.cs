namespace Quelt.Server;

/// <summary>Thrown to turn a request down: whatever it changed or sent so far is undone, and the client gets "error".</summary>
/// <param name="title">Says what happened, in the words of <see cref="RefusalTitles"/>.</param>
public sealed class Refusal(string description, string title, string code = "") : Exception(description)
{
    /// <summary>Selects what the client does besides showing the text.</summary>
    public string Code => code;

    public string Title => title;
}
