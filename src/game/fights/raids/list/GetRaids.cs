/*
 * Hands the raids of the answer to RaidsManager, which draws them.
 */
namespace Quelt.ServerMethods;

/// <summary>Every kind of raid.</summary>
public sealed class GetRaids : Response
{
    public Raid[] raids = [];

    protected override void UpdateInfo() => RaidsManager.Instance.getRaids(this);
}
