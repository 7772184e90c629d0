namespace Quelt.ServerMethods;

/// <summary>The Enter button, which works only once, may be tapped again.</summary>
public sealed class DungeonButton : Response
{
    public string dungeon_id = "";

    protected override void UpdateInfo() => PetsManager.Instance.updateDungeonButton(this);
}
