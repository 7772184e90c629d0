using Microsoft.Extensions.Logging;

namespace Quelt;

/// <summary>The list of raids, and the panel that shows one of them: before its start, level by level, and at its end.</summary>
public sealed partial class RaidsManager : Singleton<RaidsManager>
{
    /// <summary>The run last drawn.</summary>
    RaidActive raidActive = new();

    /// <summary>The playback of an attack or the reveal of the loot, whichever belongs to the view on show.</summary>
    Routine? playing;

    public static Picture GetSprite(string name) => RaidPictures.Keys.Find(name) ?? ItemPictures.All.FindOrUnknown(name);

    /// <summary>Empties the raid panel, and ends whatever still plays on it.</summary>
    internal void ShowWaiting() => ShowView(raidWaitContent, "Raid");

    /// <summary>After a reconnect: gives back the buttons that wait for an answer which was lost with the line.</summary>
    internal void AllowInputAgain()
    {
        if (playing is { IsRunning: true }) return;
        fightMonsterButton.Interactable = true;
        claimRewardsButton.Interactable = raidActive.rewards_received.Length > 0;
    }

    protected override void OnStart()
    {
        Game.Log.LogDebug("start");
        Session.OnEnd(() =>
        {
            raidActive = new();
            ShowWaiting();
        });
    }

    void ShowView(Node view, string title)
    {
        playing?.Stop();
        raidScene.Halt();
        raidName.Text = title;
        foreach (var each in Views) each.Active = each == view;
        runActions.Active = view == raidFightContent || view == raidEndContent;
    }

    // It belongs to the session, so that it goes on while the player looks at another screen.
    void Play(IEnumerable<Wait> steps)
    {
        playing?.Stop();
        playing = Session.Owner.StartRoutine(steps);
    }
}
