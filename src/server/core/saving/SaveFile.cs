using System.Text.Json;
using Microsoft.Extensions.Logging;
using Quelt.Files;

namespace Quelt.Server;

/// <summary>The one file that holds the world. It is replaced whole, so that a crash leaves the old or the new one.</summary>
sealed class SaveFile(string path, TimeProvider clock, ILogger log)
{
    // A save that could be neither read nor moved may still be somebody's hero.
    bool untouchable;

    public World Load()
    {
        try
        {
            return File.Exists(path) ? ReadOrSetAside() : World.Empty();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("The save {Path} cannot be opened and is left alone: {Reason}", path, error.Message);
            untouchable = true;
            return World.Empty();
        }
    }

    public bool TryWrite(byte[] bytes)
    {
        if (untouchable)
            return false;

        try
        {
            Replace(bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("The save {Path} cannot be written: {Reason}", path, error.Message);
            return false;
        }
    }

    World ReadOrSetAside()
    {
        try
        {
            PrivateFiles.Restrict(path);
            return SaveFormat.Read(File.ReadAllBytes(path));
        }
        catch (JsonException)
        {
            var aside = PrivateFiles.SetAside(path, $"{path}.damaged-{clock.GetUtcNow().ToUnixTimeSeconds()}");
            log.LogWarning("The save was damaged and has been set aside as {Path}.", aside);
            return World.Empty();
        }
    }

    void Replace(byte[] bytes)
    {
        var draft = path + ".new";
        PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
        using (var stream = PrivateFiles.Open(draft, FileMode.Create))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }
}
