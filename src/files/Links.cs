using System.Runtime.InteropServices;

namespace Quelt.Files;

/// <summary>How many names a file has: more than one, and a change of its mode would reach a file elsewhere too.</summary>
static partial class Links
{
    const int CurrentFolder = -100, NoFollow = 0x100;
    const uint LinkCountField = 0x4;

    /// <summary>The count of hard links to the file itself, never to what a symbolic link leads to.</summary>
    /// <exception cref="IOException">The system could not tell.</exception>
    public static long Count(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            // The record of statx is laid out alike on every processor, with the count as a 32-bit number at 16.
            var record = new byte[256];
            Check(StatX(CurrentFolder, path, NoFollow, LinkCountField, record), path);
            return BitConverter.ToUInt32(record, 16);
        }

        // The 64-bit record of lstat on macOS: a 32-bit device, a 16-bit mode and then the 16-bit count.
        var stat = new byte[144];
        Check(RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStat64(path, stat) : MacStat(path, stat), path);
        return BitConverter.ToUInt16(stat, 6);
    }

    static void Check(int result, string path)
    {
        if (result != 0)
            throw new IOException($"The links of {path} could not be counted: error {Marshal.GetLastPInvokeError()}");
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int StatX(int folder, string path, int flags, uint fields, [Out] byte[] record);

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStat(string path, [Out] byte[] record);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacStat64(string path, [Out] byte[] record);
}
