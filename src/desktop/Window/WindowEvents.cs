/*
 * Turns SDL's queued events into calls on the run's input, audio and pause reporting. Poll drains
 * the queue without waiting, while WaitWhileMinimised blocks between events; both pass each event
 * to Handle. Mouse and finger positions go through Pixel, so input receives them in pixels of the
 * book's screen and not of the window.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Vanelda.Desktop;

/// <summary>Hands the window's events to a run: fingers, mouse, wheel, keys, minimising and closing.</summary>
public sealed unsafe class WindowEvents(BookWindow window, Runtime runtime)
{
    private readonly Input input = runtime.Input;

    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    /// <summary>Sleeps until the window is back on the screen or closed.</summary>
    public void WaitWhileMinimised()
    {
        // A failed wait ends the loop too, so this may return while the window is still minimised.
        SDL_Event next;
        while (IsMinimised && !IsClosed && SDL_WaitEvent(&next)) Handle(next);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT: IsClosed = true; break;
            case SDL_EVENT_WINDOW_MINIMIZED: SetMinimised(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED: SetMinimised(false); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN: input.MouseDown(e.button.button, MousePixel(e.button.x, e.button.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_UP: input.MouseUp(e.button.button, MousePixel(e.button.x, e.button.y)); break;
            case SDL_EVENT_MOUSE_MOTION: input.MouseMove(MousePixel(e.motion.x, e.motion.y)); break;
            case SDL_EVENT_MOUSE_WHEEL: input.Scroll(new Vector2(e.wheel.x, e.wheel.y)); break;
            // A key that KeyOf does not map fails the guard, and its event is ignored.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key: input.SetKey(key, e.key.down); break;
            case >= SDL_EVENT_FINGER_DOWN and <= SDL_EVENT_FINGER_CANCELED: HandleFinger(e.tfinger); break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent e)
    {
        // A touchpad reports fingers too, but they already move the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT) return;

        var (finger, pixel) = ((long)e.fingerID, Pixel(new Vector2(e.x, e.y)));
        switch (e.type)
        {
            case SDL_EVENT_FINGER_DOWN: input.FingerDown(finger, pixel); break;
            case SDL_EVENT_FINGER_MOTION: input.FingerMove(finger, pixel); break;
            case SDL_EVENT_FINGER_UP: input.FingerUp(finger, pixel); break;
            default: input.FingerCancel(finger); break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // A window can be maximised without having been minimised; going on then would cancel
        // input that is under way and report a pause that did not change.
        if (minimised == IsMinimised) return;

        IsMinimised = runtime.Audio.Paused = minimised;
        input.CancelAll();
        runtime.ReportPause(minimised);
    }

    /// <summary>
    /// The mouse comes in points, so it is made a fraction of the window first; fingers already
    /// come as fractions.
    /// </summary>
    private Vector2 MousePixel(float x, float y) => Pixel(new Vector2(x, y) / window.SizeInPoints);

    /// <summary>
    /// With a 1000 by 1000 screen in a 2000 by 1000 window, 0.25 across gives 0 and 0.5 gives 500;
    /// a point on the left bar comes out negative.
    /// </summary>
    private Vector2 Pixel(Vector2 windowFraction) => window.Letterbox.ToScreen(windowFraction) * runtime.Screen.Size;

    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        _ => null,
    };
}
