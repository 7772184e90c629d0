using System.Text.Json;
using Microsoft.Extensions.Logging;
using Quelt.Files;

namespace Quelt.Server;

/// <summary>
/// Where the world is kept: a file that holds it whole and is replaced in one step, and beside it a journal with a line
/// for each change since. A line counts once it is ended, so a crash costs at most the change that it cut short, which was
/// never answered. Each run begins a journal of its own, which also proves that the folder can be written to, and so does
/// a line after which the journal is as large as the world. Of a damaged save, a copy is set aside and whatever is whole in
/// it and in the journal comes back; a notice beside the save keeps what the player is to be told until he has seen it.
/// </summary>
sealed class SaveFile(string path, TimeProvider clock, ILogger log)
{
    const long SmallestJournalToFold = 256 * 1024;

    readonly string journal = path + ".journal";
    readonly string notice = path + ".notice";

    // A save that could be neither read nor moved may still be somebody's hero.
    bool untouchable;
    bool folded;
    long wholeLength, journalLength;

    /// <summary>
    /// What the load, or one before it whose notice the player has not seen, found damaged and set aside, and whom it gave
    /// back; or the save that could not be read. Null if the save was sound.
    /// </summary>
    public DamagedSave? Damage { get; private set; }

    /// <summary>
    /// Reads the save and replays its journal. Of a damaged save, it keeps a copy aside and gives back what can be read,
    /// with every hero whose record the journal holds.
    /// </summary>
    public World Load()
    {
        try
        {
            if (Directory.Exists(path))
                throw new IOException("It is a folder.");
            Damage = Untold();
            if (File.Exists(journal))
                MakePrivate(journal);
            if (!File.Exists(path))
                return File.Exists(journal) ? Recover(null) : World.Empty();

            MakePrivate(path);
            var bytes = File.ReadAllBytes(path);
            wholeLength = bytes.Length;
            return Read(bytes) is { } world ? Replay(world) : Recover(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("The save {Path} cannot be opened and is left alone: {Reason}", path, error.Message);
            untouchable = true;
            Damage = new(path, new HashSet<string>(), LeftAlone: true);
            return World.Empty();
        }
    }

    /// <summary>Lets the notice of the damage go, once the player has seen it.</summary>
    public void Told()
    {
        if (Damage is not { LeftAlone: false })
            return;
        Damage = null;
        try
        {
            File.Delete(notice);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The notice {Path} stays, and the player will be told again: {Reason}", notice, error.Message);
        }
    }

    /// <summary>
    /// Saves one line of changes. The first of a run writes the world whole before it, as <paramref name="saved"/> gives it:
    /// so whatever a crash leaves of the old journal holds nothing that the new whole lacks.
    /// </summary>
    public bool TryWrite(ReadOnlySpan<byte> line, Func<byte[]> saved)
    {
        if (untouchable)
            return false;

        try
        {
            if (!folded)
                Fold(saved());
            Append(line);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("The save {Path} cannot be written: {Reason}", path, error.Message);
            return false;
        }
    }

    /// <summary>Writes the world whole, as <paramref name="saved"/> gives it with every line, if the journal is as large.</summary>
    public void FoldIfLarge(Func<byte[]> saved)
    {
        if (journalLength <= Math.Max(wholeLength, SmallestJournalToFold))
            return;

        // The changes are safe in the journal already, so a failure here only leaves the journal to grow.
        try
        {
            Fold(saved());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The save {Path} could not be written whole, and its journal goes on: {Reason}", path, error.Message);
        }
    }

    static World? Read(byte[] bytes)
    {
        try
        {
            return SaveFormat.Read(bytes);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The other kind is thrown for a text that holds half of a surrogate pair.
            return null;
        }
    }

    World Replay(World world)
    {
        if (!File.Exists(journal))
            return world;
        if (ReplayLines(ref world))
            return world;

        // Whatever follows a damaged line may rest on it, so the world goes on from the lines before it. Every step leaves
        // what a crash would need to do it again: the copy, then the notice, then the world, and the journal last.
        var aside = Keep(File.ReadAllBytes(journal), journal);
        log.LogWarning("The journal of the save holds a damaged line, and a copy has been set aside as {Path}.", aside);
        Tell(new(aside, world.Heroes.Keys.ToHashSet()));
        WriteWhole(SaveFormat.Write(world));
        File.Delete(journal);
        return world;
    }

    // The copy of the damaged save, or of the journal of a save that is not there, stays aside, and the world that could be
    // given back takes its place at once, once the notice is written: a crash before that would find the save and the
    // journal as they were, and a crash after it would replay lines that are in.
    World Recover(byte[]? damaged)
    {
        var aside = damaged is null
            ? Keep(File.ReadAllBytes(journal), journal)
            : Keep(damaged, path);
        log.LogWarning(damaged is null
            ? "The save is not there, and a copy of its journal has been set aside as {Path}."
            : "The save was damaged, and a copy has been set aside as {Path}.", aside);
        var world = damaged is null ? World.Empty() : SaveFormat.Salvage(damaged);
        var salvaged = world.Heroes.Count;
        if (File.Exists(journal))
            ReplayLines(ref world);

        // The count of ids may have been lost with the rest of the world.
        world.LastId = Math.Max(world.LastId, SaveFormat.HighestId(world));
        Tell(new(aside, world.Heroes.Keys.ToHashSet()));
        WriteWhole(SaveFormat.Write(world));
        if (damaged is null)
            File.Delete(journal);
        else if (File.Exists(journal))
            SetAside(journal, "The journal of the damaged save is in what was given back, and");
        log.LogWarning("{Salvaged} heroes could be read from the damaged save, and {Heroes} are back with its journal.", salvaged,
            world.Heroes.Count);
        return world;
    }

    // Keeps what the player is to be told beside the save, before anything that it tells of is done.
    void Tell(DamagedSave damage)
    {
        PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
        PrivateFiles.Replace(notice, SaveFormat.Write(new Notice { SetAside = damage.SetAside, Recovered = [.. damage.Recovered] }));
        Damage = damage;
    }

    // The notice of an earlier run that the player has not seen yet; one that cannot be read is let go.
    DamagedSave? Untold()
    {
        if (!File.Exists(notice))
            return null;
        MakePrivate(notice);
        try
        {
            var told = JsonSerializer.Deserialize<Notice>(SaveFormat.WithoutMark(File.ReadAllBytes(notice)));
            if (told is { SetAside: { } aside, Recovered: { } recovered })
                return new(aside, recovered.ToHashSet());
        }
        catch (JsonException)
        {
        }
        log.LogWarning("The notice {Path} of an earlier damage cannot be read, and goes.", notice);
        File.Delete(notice);
        return null;
    }

    sealed class Notice
    {
        public string? SetAside { get; init; }
        public List<string>? Recovered { get; init; }
    }

    // Applies each ended line in turn, and says whether all were sound; the world is left as the sound ones made it.
    bool ReplayLines(ref World world)
    {
        var lines = File.ReadAllBytes(journal);
        var start = lines.Length - SaveFormat.WithoutMark(lines).Length;
        for (int end; (end = lines.AsSpan(start).IndexOf((byte)'\n')) >= 0; start += end + 1)
        {
            if (ReadChange(lines.AsSpan(start, end)) is not { } change)
                return false;
            world = change.ApplyTo(world);
        }

        // What follows the last ended line was cut short by a crash. The run's first change writes the world whole.
        return true;
    }

    static Change? ReadChange(ReadOnlySpan<byte> line)
    {
        try
        {
            return SaveFormat.ReadChange(line);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    void Append(ReadOnlySpan<byte> line)
    {
        using var stream = PrivateFiles.Open(journal, FileMode.OpenOrCreate);

        // A piece that a failed write left goes, and so would the start of a journal that someone cut short.
        var end = Math.Min(stream.Length, journalLength);
        if (stream.Length > end)
            stream.SetLength(end);
        stream.Position = end;
        PrivateFiles.Write(stream, line);
        journalLength = end + line.Length;
    }

    void WriteWhole(byte[] bytes)
    {
        PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
        PrivateFiles.Replace(path, bytes);
        wholeLength = bytes.Length;
    }

    void Fold(byte[] whole)
    {
        WriteWhole(whole);
        (journalLength, folded) = (0, true);
        try
        {
            File.Delete(journal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It holds nothing that the save lacks, and the next line is written over it.
        }
    }

    /// <param name="what">Begins the line of the log.</param>
    string SetAside(string damaged, string what)
    {
        var aside = PrivateFiles.SetAside(damaged, Stem(damaged));
        log.LogWarning("{What} has been set aside as {Path}.", what, aside);
        return aside;
    }

    // A copy of the damaged bytes of a file, made once however often their recovery is cut short and starts again.
    string Keep(byte[] damaged, string of) => PrivateFiles.SetAside(damaged, Stem(of), $"{of}.damaged-");

    string Stem(string damaged) => $"{damaged}.damaged-{clock.GetUtcNow().ToUnixTimeSeconds()}";

    void MakePrivate(string file)
    {
        try
        {
            PrivateFiles.Restrict(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Others may still read the save {Path}: {Reason}", file, error.Message);
        }
    }
}
