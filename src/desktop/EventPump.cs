/*
 * Turns SDL's events into pointer actions for the game's Input and into two flags that steer the
 * main loop. TakeAll drains the queue on each round of that loop, while AwaitNext blocks for a
 * single event when the window is minimised; both hand what they get to Take. Positions pass
 * through ToView, which maps them from the window to the view.
 */
using SDL;
using static SDL.SDL3;

namespace GlitterGrill.Desktop;

/// <summary>Hands the window's events to the game.</summary>
public sealed unsafe class EventPump(Window window, Input input)
{
    private bool cursorVisible = true;

    /// <summary>
    /// Nothing sets this back, so one quit event ends the wait while minimised and then the main
    /// loop.
    /// </summary>
    public bool WantsToQuit { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Queues an event as if the window had sent it. Any thread may.</summary>
    public static void Post(SDL_EventType type)
    {
        var posted = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&posted);
    }

    public void TakeAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Take(next);
        }

        // Compared with the state last applied, so SDL is called only when the game's wish has
        // changed.
        if (cursorVisible == input.CursorVisible)
        {
            return;
        }

        cursorVisible = input.CursorVisible;
        _ = cursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
    }

    /// <summary>Sleeps until something happens.</summary>
    public void AwaitNext()
    {
        SDL_Event next;
        // A failed wait takes nothing, and the caller's loop simply tests its flags again.
        if (SDL_WaitEvent(&next))
        {
            Take(next);
        }
    }

    private void Take(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WantsToQuit = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                // The release of a held button may not arrive once the window is away, so presses
                // are ended here.
                input.CancelAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.CancelAll();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Post(new(next.button.down ? PointerAction.Press : PointerAction.Release, ToView(next.button.x, next.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Post(new(PointerAction.Move, ToView(next.motion.x, next.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes feed one value: y = 1 gives 1, and x = 1 gives -1.
                input.Post(new(PointerAction.Wheel, ToView(next.wheel.mouse_x, next.wheel.mouse_y), Notches: next.wheel.y - next.wheel.x));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(PointerAction.Press, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(PointerAction.Move, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(PointerAction.Release, next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(PointerAction.Cancel, next.tfinger);
                break;
        }
    }

    private void Touch(PointerAction action, in SDL_TouchFingerEvent finger)
    {
        // A trackpad reports its fingers too, but they do not lie on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        var (width, height) = window.Size;
        // SDL gives finger positions as fractions of the window, so 0.5 across 800 becomes 400.
        // The mask clears the sign bit, which keeps the finger's number from turning negative as a
        // long.
        input.Post(new(action, ToView(finger.x * width, finger.y * height), (long)finger.fingerID & long.MaxValue));
    }

    private Vector2 ToView(float x, float y)
    {
        var (width, height) = window.Size;
        // Worked out from the present size each time, so a resize needs no separate handling.
        return Letterbox.In(width, height).ToView(new(x, y));
    }
}
