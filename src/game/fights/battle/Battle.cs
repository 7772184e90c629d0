namespace Quelt.ServerMethods;

/// <summary>A fight that the server decided in one answer.</summary>
public class Battle : Response
{
    public string id = "", name = "", type = "", title = "", logs = "";
    public string status = ""; // "win" or "lose"; anything else is a draw
    public string status_value = ""; // the caption of the outcome button
    public int level, trophies, gold, exp, shaman_gold, shaman_energy;

    protected override void UpdateInfo() => FightManager.Instance.ParseFight(this);
}
