using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>One round of a duel: the health at its start, and its attacks in order.</summary>
public sealed class RoundLiveV2 : Response
{
    public float speed;
    public int user_start_hp, op_start_hp, user_max_hp, op_max_hp;
    public FightStep[] steps = [];

    protected override void UpdateInfo()
    {
        MenuManager.Instance.ToggleLoadingRotator(false, false);
        FightManager.Instance.ParseLiveRound(this);
    }
}
