using Quelt.Utils;

namespace Quelt;

/// <summary>A guild's emblem on a step of the war podium; hidden until the step has had a winner.</summary>
public sealed class WinnerEmblem : Button
{
    readonly Image emblem = new();

    public WinnerEmblem()
    {
        Add(emblem);
        this.Styled(Surface.Bare).Hidden();
    }

    public void Show(WinnerGuild winner)
    {
        (emblem.Picture, Active) = (GuildManager.GetEmblemByName(winner.sprite), true);
        this.Does(() => GuildManager.AskForGuildCard(winner._id, "arena"));
    }
}
