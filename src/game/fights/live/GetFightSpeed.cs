namespace Quelt.ServerMethods;

/// <summary>The player's fight speed, and whether its popup is to close.</summary>
public sealed class GetFightSpeed : Response
{
    public int speed;
    public bool bspeed4unl, hide;

    protected override void UpdateInfo() => FightManager.Instance.ParseFightSpeed(this);
}
