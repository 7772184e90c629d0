using System.Text.Json;
using Microsoft.Extensions.Logging;
using Quelt.Files;

namespace Quelt.Server;

/// <summary>
/// Where the world is kept: a file that holds it whole and is replaced in one step, and beside it a journal with a line
/// for each change since. A line counts once it is ended, so a crash costs at most the change that it cut short, which was
/// never answered. Each run begins a journal of its own, which also proves that the folder can be written to, and so does
/// a line after which the journal is as large as the world.
/// </summary>
sealed class SaveFile(string path, TimeProvider clock, ILogger log)
{
    const long SmallestJournalToFold = 256 * 1024;

    readonly string journal = path + ".journal";

    // A save that could be neither read nor moved may still be somebody's hero.
    bool untouchable;
    bool folded;
    long wholeLength, journalLength;

    public World Load()
    {
        try
        {
            var world = File.Exists(path) ? ReadOrSetAside() : null;
            if (File.Exists(journal))
            {
                if (world is null)
                    SetAside(journal, "The journal of a save that is not there");
                else
                    world = Replay(world);
            }
            return world ?? World.Empty();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("The save {Path} cannot be opened and is left alone: {Reason}", path, error.Message);
            untouchable = true;
            return World.Empty();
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

    World? ReadOrSetAside()
    {
        try
        {
            MakePrivate(path);
            var bytes = File.ReadAllBytes(path);
            wholeLength = bytes.Length;
            return SaveFormat.Read(bytes);
        }
        catch (JsonException)
        {
            SetAside(path, "The save");
            return null;
        }
    }

    World Replay(World world)
    {
        var lines = File.ReadAllBytes(journal);
        var start = 0;
        for (int end; (end = lines.AsSpan(start).IndexOf((byte)'\n')) >= 0; start += end + 1)
        {
            if (ReadChange(lines.AsSpan(start, end)) is not { } change)
            {
                // Whatever follows a damaged line may rest on it, so the world goes on from the lines before it.
                WriteWhole(SaveFormat.Write(world));
                SetAside(journal, "The journal of the save");
                return world;
            }
            world = change.ApplyTo(world);
        }

        // What follows the last ended line was cut short by a crash. The run's first change writes the world whole.
        return world;
    }

    static Change? ReadChange(ReadOnlySpan<byte> line)
    {
        try
        {
            return SaveFormat.ReadChange(line);
        }
        catch (JsonException)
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
        stream.Write(line);
        stream.Flush(flushToDisk: true);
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

    void SetAside(string damaged, string what)
    {
        var aside = PrivateFiles.SetAside(damaged, $"{damaged}.damaged-{clock.GetUtcNow().ToUnixTimeSeconds()}");
        log.LogWarning("{What} was damaged and has been set aside as {Path}.", what, aside);
    }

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
