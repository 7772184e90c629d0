/*
 * Runs the chain of survival fights: BeginSurvival opens the battle and asks for the first one,
 * FollowSurvival takes in each result and, in automatic mode, asks for the next.
 */
using Quelt.ServerMethods;

namespace Quelt;

public sealed partial class FightManager
{
    /// <summary>The chain goes on by itself after each won fight.</summary>
    public bool survivalAutoActive;

    public void BeginSurvival()
    {
        if (!Menu.Open("battle")) return;
        Clear("survival");
        battleScene.Introduce(null, Banners.Pit);
        NextSurvivalFight();
    }

    static void NextSurvivalFight() => Requests.Ask("survival_fight");

    void FollowSurvival(Battle battle)
    {
        battleScene.Introduce(Bestiary.Find(battle.id), Banners.Pit);
        survivalActive = battle.status == "win";
        // A fight not won ends the automatic mode, and a win never switches it on.
        survivalAutoActive &= survivalActive;
        autoButton.Active = survivalActive && !survivalAutoActive;
        if (survivalAutoActive) NextSurvivalFight();
    }
}
