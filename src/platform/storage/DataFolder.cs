using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Extensions.Logging;
using Quelt.Files;

namespace Quelt.Platform;

/// <summary>
/// The folder that holds all the game keeps. Its files are private to the user, also those that an older version left
/// open, and replaced atomically.
/// </summary>
public sealed class DataFolder
{
    readonly ILogger log;

    public DataFolder(string path, ILogger log)
    {
        this.log = log;
        Location = Path.GetFullPath(path);
        foreach (var refused in PrivateFiles.TakeFolder(Location))
            log.LogWarning("Others may still read {File}", refused);
    }

    /// <summary>Where this system's convention puts a program's data.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Thalvor");

    public string Location { get; }

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Reads a file, or gives null if there is none. One that <paramref name="parse"/> rejects is set aside.</summary>
    /// <exception cref="IOException">The file is there but can be neither read nor moved.</exception>
    public T? Read<T>(string name, Func<byte[], T?> parse) where T : class
    {
        var path = PathOf(name);
        if (!File.Exists(path)) return null;
        if (parse(File.ReadAllBytes(path)) is { } content) return content;

        var aside = PrivateFiles.SetAside(path, $"{path}.damaged");
        log.LogWarning("{File} is damaged and was set aside as {Aside}", path, aside);
        return null;
    }

    /// <summary>Replaces a file in one step: after a failure or a crash the old content is still whole.</summary>
    /// <exception cref="IOException">The disk refused; the message says so in words for the player.</exception>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        try
        {
            PrivateFiles.Replace(PathOf(name), content);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            throw Unwritable(Location, error);
        }
    }

    /// <inheritdoc cref="Read"/>
    internal T? ReadJson<T>(string name, JsonTypeInfo<T> shape) where T : class => Read(name, content =>
    {
        try
        {
            return JsonSerializer.Deserialize(content, shape);
        }
        catch (JsonException)
        {
            return null;
        }
    });

    /// <inheritdoc cref="Write"/>
    internal void WriteJson<T>(string name, T content, JsonTypeInfo<T> shape) =>
        Write(name, JsonSerializer.SerializeToUtf8Bytes(content, shape));

    /// <summary>Whether an exception means that the disk refused, rather than that the program is wrong.</summary>
    public static bool IsRefusal(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>A refused write, worded for the player.</summary>
    public static IOException Unwritable(string folder, Exception cause) =>
        new($"The data folder {folder} is full or cannot be written to.", cause);
}
