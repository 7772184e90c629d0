namespace Quelt;

public sealed partial class FightManager
{
    /// <summary>Fights the monster that a task names. Only its id is known, which usually hints at its looks.</summary>
    public void FightTaskMonster(string monsterId)
    {
        if (MeetIfFit(monsterId)) Requests.Ask("fight", $$"""{"type": "monster", "monster_id":"{{monsterId}}", "ref":"task"}""");
    }
}
