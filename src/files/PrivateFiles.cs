using System.Runtime.InteropServices;

namespace Quelt.Files;

/// <summary>
/// Files and folders that only their user may read, for all that the game keeps: saves, preferences, keys and logs. On
/// Linux and macOS a file is made 0600 and a folder 0700; elsewhere the user's own data folder keeps others out.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FilePermissions = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderPermissions = FilePermissions | UnixFileMode.UserExecute;

    // The signal by which the system ends a process that writes past its limit on the size of files, as a shell or a
    // sandbox may set it. Caught, the write fails with an error of its own, which is an IOException like a full disk.
    const int FileTooLargeSignal = 25;

    static readonly PosixSignalRegistration? FileTooLarge = OperatingSystem.IsWindows()
        ? null
        : PosixSignalRegistration.Create((PosixSignal)FileTooLargeSignal, signal => signal.Cancel = true);

    /// <summary>Makes a folder, and any above it that are missing, as 0700; one that exists is left as it is.</summary>
    public static DirectoryInfo CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows()) return Directory.CreateDirectory(path);

        // The system's own call gives the mode to the last folder only.
        var missing = new Stack<string>();
        for (var folder = Path.GetFullPath(path); !Directory.Exists(folder); folder = Path.GetDirectoryName(folder)!)
            missing.Push(folder);
        while (missing.TryPop(out var folder))
            Directory.CreateDirectory(folder, FolderPermissions);
        return new DirectoryInfo(path);
    }

    /// <summary>
    /// Makes the game's own folder, or takes the one that an older version or someone else made: the folder and every one
    /// inside it become 0700 and every file 0600. A link is never followed for that: a file that is a link, symbolic or
    /// hard, gives way to the game's own copy of what it holds, and a link to a folder is left alone, so that nothing
    /// outside the folder changes.
    /// </summary>
    /// <returns>What could not be changed, such as a file of another user's, with the reason.</returns>
    public static IReadOnlyList<string> TakeFolder(string path)
    {
        var folder = CreateFolder(path);
        if (OperatingSystem.IsWindows()) return [];

        var refused = new List<string>();
        void Take(FileSystemInfo entry)
        {
            try
            {
                if (entry is DirectoryInfo inner && (inner.UnixFileMode & ~FolderPermissions) != 0)
                    File.SetUnixFileMode(inner.FullName, inner.UnixFileMode & FolderPermissions);
                else if (entry is FileInfo)
                    Restrict(entry.FullName);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // One that has gone meanwhile needs nothing.
                if (error is not (FileNotFoundException or DirectoryNotFoundException))
                    refused.Add($"{entry.FullName}: {error.Message}");
                return;
            }
            if (entry is not DirectoryInfo within) return;
            foreach (var inside in within.EnumerateFileSystemInfos())
            {
                if (inside is FileInfo || inside.LinkTarget is null)
                    Take(inside);
            }
        }

        Take(folder);
        return refused;
    }

    /// <summary>Opens a file as <see cref="FileStream"/> does; one that this makes is 0600.</summary>
    public static FileStream Open(
        string path, FileMode mode, FileAccess access = FileAccess.Write, FileShare share = FileShare.Read)
    {
        GC.KeepAlive(FileTooLarge);
        // Unbuffered, a write that fails leaves nothing behind for closing the file to try again.
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = FilePermissions;
        return new FileStream(path, options);
    }

    /// <summary>Replaces a file in one step: after a failure or a crash the old content is still whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + DraftEnding;

        // A draft left by a crash would keep its own permissions.
        File.Delete(draft);
        Write(draft, content);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Writes to a file, through to the disk. A write past the limit on the size of files fails as one on a full disk does.
    /// </summary>
    public static void Write(FileStream stream, ReadOnlySpan<byte> content)
    {
        try
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch (ArgumentOutOfRangeException error)
        {
            // What the runtime makes of the system's "file too large".
            throw new IOException($"{stream.Name} would be larger than the system lets a file be.", error);
        }
    }

    // Writes a new file whole, or leaves none of it.
    static void Write(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            using var stream = Open(path, FileMode.CreateNew);
            Write(stream, content);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(path);
            throw;
        }
    }

    /// <summary>Moves a file to the first free name of <c>STEM-1</c>, <c>STEM-2</c>…, makes it private, and gives its path.</summary>
    public static string SetAside(string path, string stem)
    {
        var aside = FreeName(stem);
        File.Move(path, aside);
        Restrict(aside);
        return aside;
    }

    /// <summary>
    /// Keeps a copy of what a file held under the first free name of <c>STEM-1</c>, <c>STEM-2</c>…, and gives its path; or
    /// the path of a copy of the same bytes that was set aside before, whose name begins with <paramref name="earlier"/>.
    /// The file itself stays, so that a crash before it is replaced loses nothing, and a crash amid the copy leaves none.
    /// </summary>
    public static string SetAside(ReadOnlySpan<byte> content, string stem, string earlier)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(stem))!;
        foreach (var copy in new DirectoryInfo(folder).EnumerateFiles(Path.GetFileName(earlier) + "*"))
        {
            if (copy.Name.EndsWith(DraftEnding, StringComparison.Ordinal))
                copy.Delete();
            else if (copy.Length == content.Length && copy.LinkTarget is null
                && content.SequenceEqual(File.ReadAllBytes(copy.FullName)))
                return copy.FullName;
        }

        var aside = FreeName(stem);
        var draft = aside + DraftEnding;
        Write(draft, content);
        File.Move(draft, aside);
        return aside;
    }

    const string DraftEnding = ".new";

    static string FreeName(string stem) =>
        Enumerable.Range(1, int.MaxValue).Select(copy => $"{stem}-{copy}").First(name => !Path.Exists(name));

    /// <summary>
    /// Takes from others whatever right they have to a file that an older version, or someone else, left open. A link is
    /// not followed: in place of a symbolic link, or of a hard link that is open to others, the game keeps a private copy
    /// of what it holds, and the file elsewhere stays as it was.
    /// </summary>
    public static void Restrict(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            // A link that leads nowhere, or to a folder, holds nothing of the game's.
            if (file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true })
                Replace(path, File.ReadAllBytes(path));
            return;
        }

        var mode = file.UnixFileMode;
        if ((mode & ~FilePermissions) == 0) return;
        if (Links.Count(path) > 1)
            Replace(path, File.ReadAllBytes(path));
        else
            File.SetUnixFileMode(path, mode & FilePermissions);
    }
}
