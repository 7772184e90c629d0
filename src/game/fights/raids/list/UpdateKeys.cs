/*
 * Hands the player's keys to RaidsManager, which redraws the key strip.
 */
namespace Quelt.ServerMethods;

/// <summary>The player's raid keys.</summary>
public sealed class UpdateKeys : Response
{
    public RaidItem[] keys = [];

    protected override void UpdateInfo() => RaidsManager.Instance.updateKeys(this);
}
