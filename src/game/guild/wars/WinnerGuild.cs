namespace Quelt.Utils;

/// <summary>A guild on the podium of the wars.</summary>
public sealed class WinnerGuild
{
    public string _id = "", name = "", sprite = "";
}
