namespace Quelt.ServerMethods;

/// <summary>How the fight for a floor went.</summary>
public sealed class DungeonFightResponse : Response
{
    public bool pet_win;
    public string battle_logs = "";

    protected override void UpdateInfo() => PetsManager.Instance.DungeonFightResponse(this);
}
