/*
 * Drains SDL's queue and passes what it finds to the runtime, the window, the pointer router and
 * the keyboard. FrameLoop calls Pump at the start of each turn, on the thread that runs the game.
 * Every event is offered to three handlers, which ignore the types they don't list; then the
 * number of extra fingers is set for the coming frame. The quit flag may also be set from a
 * signal's thread.
 */
using Orvex.Platform;
using Orvex.Platform.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Tubix.Desktop.Windowing;

/// <summary>Turns SDL's events into what a phone would report. SDL presents the first finger of a touch screen as the mouse.</summary>
internal sealed unsafe class EventPump(Runtime runtime, GameWindow window)
{
    private readonly PointerRouter _pointer = PointerRouter.Current;
    private readonly Keyboard _keyboard = Keyboard.Current;
    private readonly HashSet<SDL_FingerID> _fingers = [];
    /// <summary>
    /// Fingers played by the keyboard: 3 or 4 after F3 or F4 goes down, 0 after either comes up.
    /// </summary>
    private int _heldFingers;
    /// <summary>
    /// Volatile because a signal handler sets it on another thread while the loop reads it.
    /// </summary>
    private volatile bool _isQuitting;

    /// <summary>Any thread may call this.</summary>
    public void RequestQuit() => _isQuitting = true;

    /// <summary>Handles everything that has happened since the last call; false when it is time to quit.</summary>
    public bool Pump()
    {
        // A key that came and went within one frame still counts for that frame.
        var mostHeld = _heldFingers;
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            OnWindowEvent(e);
            OnPointerEvent(e);
            OnKeyEvent(e);
            // If F3 goes down and up in one batch, the held count runs 0, 3, 0 and this keeps the
            // 3; the next call starts from 0 again.
            mostHeld = Math.Max(mostHeld, _heldFingers);
        }

        _pointer.ExtraFingers = mostHeld + OtherFingers;
        return !_isQuitting;
    }

    /// <summary>
    /// The first finger already arrives as the mouse, so three fingers on the screen count as 2
    /// here, and none as 0 rather than -1.
    /// </summary>
    private int OtherFingers => Math.Max(_fingers.Count - 1, 0);

    /// <summary>
    /// Null means the key has no editing role. A plain V is one of these and arrives as text input
    /// instead.
    /// </summary>
    private static Key? EditingKey(in SDL_KeyboardEvent e) => e.key switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void OnWindowEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                RequestQuit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.OnResized();
                break;
            // SDL wants the window redrawn though the game itself may not have changed, and
            // FrameLoop draws only when the stage needs it.
            case SDL_EVENT_WINDOW_EXPOSED:
                runtime.Stage.Invalidate();
                break;
            // Only minimising pauses; the other two resume. Events are still pumped during a
            // pause, so the resuming one gets through.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _pointer.Leave();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _pointer.Cancel();
                runtime.SetFocus(false);
                break;
        }
    }

    private void OnPointerEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _pointer.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _pointer.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                _fingers.Add(e.tfinger.fingerID);
                break;
            // A cancelled finger must go too, or it would be counted as held from then on.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _fingers.Remove(e.tfinger.fingerID);
                break;
        }
    }

    private void OnKeyEvent(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when e.key.key is SDLK_F3 or SDLK_F4:
                _heldFingers = e.Type == SDL_EVENT_KEY_UP ? 0 : e.key.key == SDLK_F3 ? 3 : 4;
                break;
            // SDL repeats key-down events while a key is held, so holding Backspace presses it
            // again and again.
            case SDL_EVENT_KEY_DOWN when EditingKey(e.key) is { } key:
                _keyboard.Press(key);
                break;
            // Arrives only while GameWindow.AcceptText has text input switched on.
            case SDL_EVENT_TEXT_INPUT:
                _keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }
}
