using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quelt.Desktop;

/// <summary>
/// Keeps the system's libraries from writing to standard error, where the player reads the game's own lines. Without a sound
/// card ALSA prints a screenful, and outside a Wayland session Wayland's library says so at every start; whatever matters of
/// it comes back through SDL's errors.
/// </summary>
public static unsafe class QuietLibraries
{
    static readonly (string Library, string SetHandler)[] Talkers =
    [
        ("libasound.so.2", "snd_lib_error_set_handler"),
        ("libwayland-client.so.0", "wl_log_set_handler_client"),
    ];

    /// <summary>Gives each library that is installed a handler that drops its messages; call it before SDL loads them.</summary>
    /// <remarks>The libraries stay loaded, so that the handlers hold when SDL opens them again.</remarks>
    public static void Quieten()
    {
        if (!OperatingSystem.IsLinux()) return;
        foreach (var (library, setHandler) in Talkers)
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, setHandler, out var set))
                ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, void>)set)(&Ignore);
        }
    }

    // Both handlers take a format and its arguments, which the caller clears away again.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
