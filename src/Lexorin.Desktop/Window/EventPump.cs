/*
 * Empties SDL's event queue for FrameLoop and turns events into calls on the runtime's pointer and
 * keyboard, or into window state that the loop reads. Drain offers each event to three handlers
 * whose cases do not overlap, so their order does not matter. Closing the window only marks the
 * host as quit, and the loop then ends by itself. A repaint request stays set until
 * TakeRepaintRequest collects it, while IsMinimised lasts until the window comes back.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Lexorin.Desktop;

/// <summary>Hands the window's events to the game: the pointer, the keys, and what becomes of the window.</summary>
internal sealed unsafe class EventPump(Runtime runtime, GameWindow window, WindowHost host)
{
    private bool mNeedsRepaint;

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Passing null leaves the event in the queue, so the next Drain still handles it. FrameLoop
    /// sleeps here while the game is paused.
    /// </summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    /// <summary>Answers a signal to stop as if the window had been closed. It may come on any thread.</summary>
    public static void QuitInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // Cancelling keeps the signal from ending the process, so the loop can finish its last
        // step. If the event could not be queued, Cancel is false and the signal ends the process
        // as usual.
        signal.Cancel = SDL_PushEvent(&quit);
    }

    /// <summary>Whether the system has lost the window's pixels since the last call.</summary>
    public bool TakeRepaintRequest()
    {
        var needed = mNeedsRepaint;
        mNeedsRepaint = false;
        return needed;
    }

    public void Drain()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            HandleWindow(e.Type);
            HandlePointer(e);
            HandleKeyboard(e);
        }
    }

    /// <summary>
    /// Null means the key is not an editing key here: a plain V arrives as text input instead, and
    /// only with Ctrl or the GUI key does it paste.
    /// </summary>
    private static EKey? EditingKey(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EKey.Delete,
        SDL_Keycode.SDLK_LEFT => EKey.Left,
        SDL_Keycode.SDLK_RIGHT => EKey.Right,
        SDL_Keycode.SDLK_HOME => EKey.Home,
        SDL_Keycode.SDLK_END => EKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EKey.Escape,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => EKey.Paste,
        SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => EKey.Paste,
        _ => null,
    };

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                host.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                mNeedsRepaint = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                mNeedsRepaint = true;
                break;
        }
    }

    private void HandlePointer(SDL_Event e)
    {
        var pointer = runtime.Pointer;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                pointer.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                pointer.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointer.Leave();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Once focus is gone, the button's release may not arrive here, so the pointer is
                // cancelled rather than left waiting for it.
                pointer.Cancel();
                break;
        }
    }

    private void HandleKeyboard(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_TEXT_INPUT:
                runtime.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                runtime.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when EditingKey(e.key) is { } key:
                runtime.Keyboard.Press(key);
                break;
        }
    }

    /// <summary>
    /// SDL reports window units, so at a density of 2 the point (100, 50) becomes pixel (200, 100)
    /// before the viewport maps it to the screen.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => runtime.Viewport.WindowToScreen(new Vector2(x, y) * window.Density);
}
