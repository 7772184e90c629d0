/*
 * Tells the player that an invitation went out; the question itself closed when yes was tapped.
 */
namespace Quelt.ServerMethods;

/// <summary>Whether an invitation went out.</summary>
public sealed class InvitePlayer : Response
{
    public bool success;

    protected override void UpdateInfo()
    {
        if (success) MenuManager.Instance.Inform("Player has been invited to the guild.");
    }
}
