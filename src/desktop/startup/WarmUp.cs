using Quelt.Art;

namespace Quelt.Desktop;

/// <summary>Has other cores load what the first frames need, while the main thread opens the window.</summary>
public static class WarmUp
{
    // A step that fails will fail again where it is needed, and is reported there.
    public static void Start()
    {
        // First, since a thread keeps the heap that it starts with.
        NativeHeap.KeepCompact();
        Task.Run(MainScene.Rehearse);
        Task.Run(() => Array.ForEach([Brand.AppIcon, Backdrops.Login, Brand.Logo], picture => picture.ToRgba(1, 1)));
        Task.Run(() => Array.ForEach([TextStyles.Outlined, TextStyles.Caption, TextStyles.Body], style => style.LoadFont()));
    }
}
