using Microsoft.Extensions.Logging;
using Quelt.Art;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quelt.Desktop;

/// <summary>The system's window and what draws into it.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int SmallestWidth = 270, SmallestHeight = 480;
    const float ShareOfDisplay = 0.9f;

    readonly IRenderer renderer;

    public GameWindow(RendererKind kind, ILogger log)
    {
        StartVideo();
        renderer = TryOpenGl(kind) ?? (IRenderer)OpenPlain();
        log.LogDebug("Drawing with {Renderer}", renderer.GetType().Name);
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, SmallestHeight);
        SetIcon(Brand.AppIcon);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>Pixels to one unit of the positions that the system reports.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Says why the game cannot run in a box of the system's, if there is a display, and waits for its OK.</summary>
    public static void ShowFailure(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Thalvor", reason, null);

    /// <summary>Draws the stage if it has changed and can be seen; says whether it did.</summary>
    public bool Draw(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        const SDL_WindowFlags Unseen =
            SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
        var unseen = SDL_GetWindowFlags(Handle) & Unseen;
        if (unseen != 0 || width < 1 || height < 1) return false;

        var size = new Vector2(width, height);
        if (stage.Viewport != size) stage.Viewport = size;
        if (!stage.NeedsRedraw || renderer.BeginFrame(new SKSizeI(width, height)) is not { } canvas) return false;
        stage.Draw(canvas);
        renderer.Present();
        return true;
    }

    public void Raise()
    {
        if (SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) SDL_RestoreWindow(Handle);
        SDL_RaiseWindow(Handle);
    }

    public void KeepDisplayAwake(bool awake)
    {
        if (awake != SDL_ScreenSaverEnabled()) return;
        if (awake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        QuietLibraries.Quieten();
        SDL_SetHint(SDL_HINT_APP_NAME, "Thalvor"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Without a display SDL falls back on drivers that show nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;
        SDL_Quit();
        throw new StartupException("There is no display to open a window on.");
    }

    void SetIcon(Picture picture)
    {
        const int Side = 128;
        fixed (byte* pixels = picture.ToRgba(Side, Side))
        {
            var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, Side * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    IRenderer? TryOpenGl(RendererKind kind)
    {
        if (kind == RendererKind.Cpu || kind == RendererKind.Auto && !GlRenderer.MayHaveHardware) return null;
        GlRenderer.Prepare();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlRenderer.TryCreate(Handle, hardwareOnly: kind == RendererKind.Auto) is { } gl) return gl;
        if (kind == RendererKind.Gl) throw new StartupException($"OpenGL is not available. {SDL_GetError()}");
        if (Handle is not null) SDL_DestroyWindow(Handle);
        return null;
    }

    CpuRenderer OpenPlain()
    {
        // These two can show plain pixels by themselves; SDL would otherwise load a graphics driver to do it.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Handle = Create(0);
        return Handle is null
            ? throw new StartupException($"No window can be opened. {SDL_GetError()}")
            : new CpuRenderer(Handle);
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? new Vector2(display.w, display.h)
            : new(1280, 720);
        var scale = ShareOfDisplay * Math.Min(room.X / Stage.Width, room.Y / Stage.Height);

        // A height that is a multiple of 16 has a whole width, so no sliver is left beside the canvas.
        var height = Math.Max(SmallestHeight, (int)(Stage.Height * scale) / 16 * 16);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(
            "Thalvor", (int)(height * Stage.Width / Stage.Height), height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }
}
