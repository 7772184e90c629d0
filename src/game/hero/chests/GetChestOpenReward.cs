namespace Quelt.ServerMethods;

/// <summary>What an opened chest held, and the reel that leads up to it.</summary>
public sealed class GetChestOpenReward : Response
{
    public ChestContent[] draw_data = [];
    public ChestContent reward = new();

    /// <summary>How many of the opened chest are left.</summary>
    public int chest_quantity;

    /// <summary>Show the reward without the reel.</summary>
    public bool skip;

    protected override void UpdateInfo() => ChestsManager.Instance.ChestReward(this);
}
