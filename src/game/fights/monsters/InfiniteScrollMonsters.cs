using Quelt.Utils;

namespace Quelt;

/// <summary>The monsters that a tap starts a fight with.</summary>
public sealed class InfiniteScrollMonsters() : MonsterScroll(training: false)
{
    protected override void OnTap(Monster monster) => FightManager.Instance.FightMonster(monster);
}
