namespace Quelt.Utils;

/// <summary>The running contest; its texts are shown as they come.</summary>
public sealed class Contest
{
    public string name = "";
    public string description = "";
    public string date_start = "";
    public string date_end = "";
}
