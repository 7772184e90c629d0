namespace Quelt.ServerMethods;

/// <summary>The state of a timed training, the hero's own or the one for his guild.</summary>
public abstract class TrainingState : Response
{
    public int cost, speed_gems;
    public bool claimed; // false while an ended training waits to be claimed
    public bool speed_available;
    public bool exploring; // a training is running
    public string end_date = "";
    public int end_seconds;
}
