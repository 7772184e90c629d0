namespace Quelt.ServerMethods;

/// <summary>The hunter pack: its price, what it gives and whether the player has it.</summary>
public sealed class GetTrainingPremium : Response
{
    public bool active;
    public int price;
    public int time; // hours of offline fight
    public string end_date = "";

    protected override void UpdateInfo() => TrainingManager.Instance.UpdateTrainingPremium(this);
}
