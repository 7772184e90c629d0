using Quelt.Desktop;
using SDL;
using static SDL.SDL3;

namespace Quelt.Bench;

/// <summary>The yardstick of starts: a process that opens a window, fills it with white and waits to be ended.</summary>
static unsafe class BareWindow
{
    public const string Command = "bare-window";
    public const uint White = 0xFFFFFF;

    public static int Run()
    {
        // As quiet as the game, so that the bench prints only its figures.
        QuietLibraries.Quieten();
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;
        var window = SDL_CreateWindow("Bare"u8, Rig.Width, Rig.Height, 0);
        SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, White);
        SDL_Event next;
        do SDL_UpdateWindowSurface(window);
        while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT);
        return 0;
    }
}
