using Quelt.Utils;

namespace Quelt.ServerMethods;

/// <summary>The monsters that can be fought offline, and on what terms.</summary>
public sealed class GetTrainingMonsters : Response
{
    public Monster[] list = [];
    public bool refresh; // rebuild the list even if its length is the same
    public bool premium; // the hunter pack is active
    public int free_time, time; // hours without and with the pack
    public bool claimed; // the reward of the last offline fight

    protected override void UpdateInfo()
    {
        var training = TrainingManager.Instance;
        training.AddToMonsterList(list, claimed, refresh);
        training.SetPremium(premium);
        training.ToggleClaimOfflineFight(!claimed);
        training.UpdateHunterDesc(time, free_time);
    }
}
