namespace Quelt;

public sealed partial class WebManager
{
    /// <summary>The title of the popup when something could not be saved, as the server also gives it.</summary>
    public const string CannotSave = "Cannot save";

    bool toldOfSaveDamage;

    /// <summary>
    /// Tells the player, once, that the game's own server found the save damaged as it started: where the damaged file was
    /// put, and whether the hero who has just signed in is one that it gave back or a new one. Until he has been told, the
    /// server keeps it for later runs.
    /// </summary>
    public void TellOfSaveDamage(string heroId)
    {
        if (toldOfSaveDamage || Game.Services.Sockets.SaveDamage is not { LeftAlone: false } damage) return;
        toldOfSaveDamage = true;
        var text = damage.Recovered.Contains(heroId) ? "SAVE_RECOVERED" : "SAVE_NOT_RECOVERED";
        Menu.ShowInfo(Lang.GetText("SAVE_DAMAGED"), Lang.Format(text, damage.SetAside));
        damage.Told();
    }

    /// <summary>
    /// Of a refusal to save, what the player needs to know when it is the save itself that cannot be read: where it stands.
    /// </summary>
    static CloseReason ExplainedSaving(CloseReason closing) =>
        closing.Title == CannotSave && Game.Services.Sockets.SaveDamage is { LeftAlone: true } damage
            ? closing with { Title = Lang.GetText("SAVE_DAMAGED"), Text = Lang.Format("SAVE_UNREADABLE", damage.SetAside) }
            : closing;
}
