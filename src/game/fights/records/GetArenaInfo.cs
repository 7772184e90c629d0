namespace Quelt.ServerMethods;

/// <summary>A text for each league, from the lowest up, and the arena's rules.</summary>
public sealed class GetArenaInfo : Response
{
    public string arena_1 = "", arena_2 = "", arena_3 = "", arena_4 = "", arena_5 = "", arena_6 = "", arena_7 = "";
    public string text = "";

    protected override void UpdateInfo() => FightManager.Instance.UpdateArenaInfo(this);
}
