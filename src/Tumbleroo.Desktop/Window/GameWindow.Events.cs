/*
 * Drains SDL's event queue on the caller's thread and turns each event into an input record pushed
 * to Controls, a call on App, or a new size report. PumpEvents polls until the queue is empty and
 * Handle picks the case; event types without one are dropped. Positions leave here in pixels with
 * y counted up from the bottom, so ToPixels and PushFinger both flip y against Display.Height.
 * WindowLoop pumps after its wait and before FrameLoop.Step, so input that arrived while waiting
 * reaches the very next step.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tumbleroo.Desktop.Window;

public sealed unsafe partial class GameWindow
{
    /// <summary>Hands the engine everything that has happened since the last call, in order.</summary>
    public void PumpEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(in happened);
    }

    private void Handle(in SDL_Event happened)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                PushPointer(InputKind.Moved, happened.motion.x, happened.motion.y);
                break;
            // Other mouse buttons fail the guard here and on release, match no later case and are
            // ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PushPointer(InputKind.TouchBegan, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PushPointer(InputKind.TouchEnded, happened.button.x, happened.button.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                PushFinger(InputKind.FingerDown, happened.tfinger);
                break;
            case SDL_EVENT_FINGER_MOTION:
                PushFinger(InputKind.FingerMoved, happened.tfinger);
                break;
            // A cancelled finger counts as lifted, so no finger stays down after the system takes
            // the touch away.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PushFinger(InputKind.FingerUp, happened.tfinger);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                Controls.Push(new(InputKind.Wheel, ToPixels(wheel.mouse_x, wheel.mouse_y), new(wheel.x, wheel.y)));
                break;
            case SDL_EVENT_KEY_DOWN:
                PushKey(happened.key.repeat ? InputKind.KeyRepeat : InputKind.KeyDown, happened.key.key);
                break;
            case SDL_EVENT_KEY_UP:
                PushKey(InputKind.KeyUp, happened.key.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Controls.Push(new(InputKind.Text, Text: PtrToStringUTF8(happened.text.text)));
                break;
            // Handled in queue order, so positions later in the same pump are already flipped
            // against the new height.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                ReportSize();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
        }
    }

    private static void PushKey(InputKind kind, SDL_Keycode code)
    {
        // Keys that KeyMap does not know come back as Key.None and are dropped here.
        if (KeyMap.ToKey(code) is not Key.None and var key)
            Controls.Push(new(kind, Key: key));
    }

    private void PushPointer(InputKind kind, float x, float y) => Controls.Push(new(kind, ToPixels(x, y)));

    /// <summary>A finger's place is a fraction of the window, from its top left corner.</summary>
    private static void PushFinger(InputKind kind, in SDL_TouchFingerEvent finger)
    {
        // In a 1280 by 720 display, a finger at (0.25, 0.25) lands at (320, 540).
        var position = new Vector2(finger.x * Display.Width, (1 - finger.y) * Display.Height);
        Controls.Push(new(kind, position, Finger: (long)finger.fingerID));
    }

    /// <summary>SDL counts down from the top and in the desktop's units. The result is the middle of the pixel.</summary>
    private Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(handle);
        // With density 2 and a height of 1440, the point (10, 10) becomes (20.5, 1419.5). Half a
        // pixel is added to x but subtracted from y, because y is flipped.
        return new Vector2(x * density + 0.5f, Display.Height - y * density - 0.5f);
    }
}
