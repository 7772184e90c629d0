namespace Quelt.ServerMethods;

/// <summary>The start of a duel that is fought round by round.</summary>
public class BattleLive : Response
{
    public string id = "", name = "", avatar_me = "", avatar_you = "";
    public int level, speed, user_hp, user_max_hp, op_hp, op_max_hp;
    public bool bspeed4unl; // speed X4 is unlocked

    protected override void UpdateInfo()
    {
        MenuManager.Instance.ToggleLoadingRotator(false, false);
        FightManager.Instance.ParseLiveFight(this);
    }
}
