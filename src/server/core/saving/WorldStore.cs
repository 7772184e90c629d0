namespace Quelt.Server;

/// <summary>Holds the world and its last saved form, to which a refused change returns.</summary>
sealed class WorldStore
{
    readonly SaveFile? file;
    byte[] saved;

    public WorldStore(ServerOptions options)
    {
        var name = options.Hero == HeroChoice.Veteran ? "save-veteran.json" : "save.json";
        if (options.DataFolder is { } folder)
            file = new SaveFile(Path.Combine(folder, name), options.Clock, options.Log);
        World = file?.Load() ?? World.Empty();
        saved = SaveFormat.Write(World);
    }

    public World World { get; private set; }

    /// <summary>Saves the world if it has changed, and refuses when that fails.</summary>
    public void Commit()
    {
        var current = SaveFormat.Write(World);
        if (current.AsSpan().SequenceEqual(saved))
            return;
        if (file?.TryWrite(current) == false)
            throw new Refusal("Nothing was changed: the data folder is full or cannot be written to.", title: "Cannot save");
        saved = current;
    }

    public void RollBack() => World = SaveFormat.Read(saved);
}
