using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>Hands the window's events to the launch. While the window is minimised it sleeps.</summary>
internal sealed unsafe class EventPump(Launch launch, Window window, Closing closing)
{
    /// <summary>How long a minimised window sleeps between looks at whether the end was asked for, should no event wake it.</summary>
    private const int MinimisedNap = 100;

    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    private bool minimised;

    /// <summary>Tells a quit that a signal asked for from one that the player asked for.</summary>
    private const SDL_EventType Signalled = SDL_EventType.SDL_EVENT_USER;

    /// <summary>Wakes a minimised window's wait for events, from any thread; the request itself is <see cref="Closing.Asked"/>.</summary>
    public static void Wake()
    {
        var quit = new SDL_Event { type = (uint)Signalled };
        _ = SDL_PushEvent(&quit);
    }

    public void Pump()
    {
        SDL_Event e;
        while (!launch.QuitRequested && !closing.Asked)
        {
            if (minimised ? SDL_WaitEventTimeout(&e, MinimisedNap) : SDL_PollEvent(&e))
                Handle(e);
            else if (!minimised)
                break;
        }

        // A scene that is frozen cannot move the cursor that it draws.
        var hides = launch.Input.HidesCursor && !launch.Frozen;
        if (hides == SDL_CursorVisible())
            _ = hides ? SDL_HideCursor() : SDL_ShowCursor();
    }

    private void Handle(in SDL_Event e)
    {
        var input = launch.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // The bound starts with the request: the store is written here, before the loop ends.
                closing.Begin();
                Launch.Quit();
                if (!launch.QuitRequested)
                    closing.Withdraw();
                break;
            case Signalled:
                Launch.QuitAtOnce();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(0, window.ToCanvas(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button
                is SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE:
                input.PressButton(e.button.Button == SDLButton.SDL_BUTTON_RIGHT ? SideButtons.Secondary : SideButtons.Middle);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(0, window.ToCanvas(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MousePosition = window.ToCanvas(new(e.motion.x, e.motion.y));
                input.Move(0, input.MousePosition);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y, window.ToCanvas(new(e.wheel.mouse_x, e.wheel.mouse_y)));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Handle(e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                input.HoldKey(SDL_GetKeyName(e.key.key) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                input.ReleaseKey(SDL_GetKeyName(e.key.key) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !minimised:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when minimised:
                launch.SetPaused(minimised = !minimised);
                break;
        }
    }

    private void Handle(in SDL_TouchFingerEvent touch)
    {
        var at = window.ToCanvas(new Vector2(touch.x, touch.y) * window.Size);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            launch.Input.Press(fingers[touch.fingerID] = Enumerable.Range(0, fingers.Count + 1).Except(fingers.Values).First(), at);
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(touch.fingerID, out var moved))
            launch.Input.Move(moved, at);
        else if (fingers.Remove(touch.fingerID, out var lifted))
            launch.Input.Release(lifted, at);
    }
}
