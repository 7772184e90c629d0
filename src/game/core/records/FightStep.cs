namespace Quelt.Utils;

/// <summary>One attack of a live battle round.</summary>
public sealed class FightStep
{
    public bool me; // the player's own attack
    public string logs = "";
    public bool critHit;
    public int hit;
    public bool stealHp;
    public bool dodgeHit;
    public bool stun;
    public int status;
    public string message = "";
    public bool end;
}
