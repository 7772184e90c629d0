/*
 * Drains SDL's event queue into the stage's input, and carries the state that results back to the
 * system. HandleEvents passes each event to Handle, which turns pointer positions into canvas
 * units and keys into editing keys through KeyMap. ShowState goes the other way: it compares the
 * hovered and focused targets with what SDL was last told, and calls SDL only where they differ.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quelt.Desktop;

/// <summary>Hands the window's events to the stage. Touches arrive as mouse events, so both take the same way.</summary>
sealed unsafe class WindowInput : IDisposable
{
    readonly GameWindow window;
    readonly Stage stage;
    /// <summary>
    /// Cursors need SDL's video started, which the GameWindow passed to the constructor has already
    /// done.
    /// </summary>
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    /// <summary>
    /// The target that text input was last started for; null while it is stopped.
    /// </summary>
    IKeyboardTarget? typingInto;
    /// <summary>
    /// The caret last reported, in canvas units, so that an unmoved one is not sent again.
    /// </summary>
    Rect caret;

    public WindowInput(GameWindow window, Stage stage)
    {
        this.window = window;
        this.stage = stage;
        Input.Clipboard = new SystemClipboard();
    }

    Input Input => stage.Input;

    /// <summary>Handles the events that are waiting; says whether there were any.</summary>
    public bool HandleEvents()
    {
        var any = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            any = true;
            Handle(next);
        }

        return any;
    }

    /// <summary>Tells the system which cursor to show and where text is being typed.</summary>
    public void ShowState()
    {
        var cursor = Input.Hovered is IKeyboardTarget ? beam : Input.Hovered is null ? SDL_GetDefaultCursor() : hand;
        // A cursor that could not be created is null, and the present one then stays.
        if (cursor is not null && cursor != SDL_GetCursor()) SDL_SetCursor(cursor);

        if (typingInto != Input.KeyboardTarget)
        {
            // Stopping also ends a composition, which must not move on to the next field.
            SDL_StopTextInput(window.Handle);
            typingInto = Input.KeyboardTarget;
            if (typingInto is not null) SDL_StartTextInput(window.Handle);
        }

        if (typingInto is not null && typingInto.CaretBounds != caret) PlaceCandidates(typingInto.CaretBounds);
    }

    public void Dispose()
    {
        // Must come before the window is disposed, since its SDL_Quit frees the cursors too.
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                stage.Redraw();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(OnCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // SDL counts y upwards and x to the right, so both fold into one distance: a notch
                // up (y = 1) gives -1, a notch right (x = 1) gives 1.
                Input.Wheel(OnCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.x - next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.Compose(next.edit.GetText() ?? "");
                break;
        }
    }

    void HandleButton(SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_X1 && button.down) Input.Back();
        if (button.Button != SDLButton.SDL_BUTTON_LEFT) return;

        var point = OnCanvas(button.x, button.y);
        if (button.down)
        {
            Input.PointerDown(point);
            return;
        }

        Input.PointerUp(point);
        // A lifted finger hovers over nothing, unlike a mouse. The release goes first, so that it
        // still lands on what was touched.
        if (button.which == SDL_TOUCH_MOUSEID) Input.PointerLeave();
    }

    void HandleKey(SDL_KeyboardEvent press)
    {
        // The "or" belongs to the pattern, so both keys go back only on a fresh press.
        if (press.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && press.down && !press.repeat) Input.Back();
        // Comes before the lookup, so keys that KeyMap does not know count as well.
        if (press.down && !press.repeat) Input.AnyKeyDown();
        if (KeyMap.KeyOf(press.key, press.mod) is not { } key) return;
        if (!press.down) Input.KeyUp(key);
        else if (key != Key.Enter || !press.repeat) Input.KeyDown(key, KeyMap.ModifiersOf(press.mod));
    }

    void PlaceCandidates(Rect bounds)
    {
        caret = bounds;
        // The reverse of OnCanvas: at density 2, pixel 300 is position 150.
        var topLeft = stage.ToPixels(bounds.TopLeft) / window.Density;
        var size = bounds.Size * stage.PixelsPerUnit / window.Density;
        // The cast drops fractions, so the extra 1 keeps a thin caret from having no width: 0.6
        // becomes 1.
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X + 1, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    Vector2 OnCanvas(float x, float y) => stage.ToCanvas(new Vector2(x, y) * window.Density);
}
