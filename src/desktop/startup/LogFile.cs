using Quelt.Files;
using Quelt.Platform;

namespace Quelt.Desktop;

/// <summary>
/// The log kept in the data folder, for a player who has no terminal to read it in. Only the user can read it. Once it has
/// reached <see cref="Limit"/> bytes it is kept as the one older log and begun again, so the two never take more than twice that.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "thalvor.log", OlderName = "thalvor.old.log";
    public const long Limit = 512 * 1024;

    readonly Lock gate = new();
    readonly string path, olderPath;
    StreamWriter? writer;

    LogFile(string folder)
    {
        (path, olderPath) = (Path.Combine(folder, Name), Path.Combine(folder, OlderName));
        writer = Open();
    }

    /// <summary>The log in <paramref name="folder"/>; null if the folder refuses it, since the game can run without one.</summary>
    public static LogFile? In(string folder)
    {
        try
        {
            return new LogFile(folder);
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            return null;
        }
    }

    /// <summary>Adds a line with the time. A disk that refuses it ends the log rather than the game.</summary>
    public void Write(string line)
    {
        lock (gate)
        {
            if (writer is null) return;
            try
            {
                if (writer.BaseStream.Length >= Limit)
                {
                    writer.Dispose();
                    writer = Open();
                }

                writer.WriteLine($"{DateTimeOffset.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {line}");
            }
            catch (Exception error) when (DataFolder.IsRefusal(error))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            // What the disk did not take is lost with the rest.
        }

        writer = null;
    }

    StreamWriter Open()
    {
        if (File.Exists(path) && new FileInfo(path).Length >= Limit) File.Move(path, olderPath, overwrite: true);
        return new StreamWriter(PrivateFiles.Open(path, FileMode.Append)) { AutoFlush = true };
    }
}
