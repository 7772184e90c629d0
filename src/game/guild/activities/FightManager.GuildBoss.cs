namespace Quelt;

public sealed partial class FightManager
{
    /// <summary>Health and energy are not tested here: the server refuses, and leads back to the boss.</summary>
    public void FightGuildBoss()
    {
        if (!MenuManager.Instance.Open("battle")) return;

        autoButton.Active = false;
        Clear();
        battleScene.Introduce(Bestiary.Find("guild_boss"));
        Requests.Ask("guild_fight_boss");
    }
}
