namespace Quelt;

public sealed partial class WebManager
{
    bool toldOfSaveDamage;

    /// <summary>
    /// Tells the player, once, that the game's own server found the save damaged as it started: where the damaged file was
    /// put, and whether the hero who has just signed in is one that it gave back or a new one.
    /// </summary>
    public void TellOfSaveDamage(string heroId)
    {
        if (toldOfSaveDamage || Game.Services.Sockets.SaveDamage is not { } damage) return;
        toldOfSaveDamage = true;
        var text = damage.Recovered.Contains(heroId) ? "SAVE_RECOVERED" : "SAVE_NOT_RECOVERED";
        Menu.ShowInfo(Lang.GetText("SAVE_DAMAGED"), Lang.Format(text, damage.SetAside));
    }
}
