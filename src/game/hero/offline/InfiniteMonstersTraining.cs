using Quelt.Utils;

namespace Quelt;

/// <summary>The monsters that can be fought offline. A tap tries one out in a simulation.</summary>
public sealed class InfiniteMonstersTraining() : MonsterScroll(training: true)
{
    public bool rewardClaimed = true;

    protected override void OnTap(Monster monster)
    {
        if (MenuManager.Instance.isAnimating) return;
        if (rewardClaimed) FightManager.Instance.SimulateMonster(monster);
        else MenuManager.Instance.ShowError("First, claim your reward!");
    }
}
