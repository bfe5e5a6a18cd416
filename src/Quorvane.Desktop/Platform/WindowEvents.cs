/*
 * Drains SDL's event queue in Poll and turns each event into calls on Keyboard and Pointers, or
 * into the IsMinimized and IsClosed flags. Mouse and finger positions reach Pointers only after
 * Letterbox has mapped them from window pixels to the logical screen. The mouse goes by the id
 * Pointers.Mouse, while a finger goes by its index in _fingers, which has to stay the same from
 * press to release.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Platform;

/// <summary>Hands the window's events to the engine. Every event is passed on, so a click shorter than a frame still counts.</summary>
internal sealed unsafe class WindowEvents(GlWindow window)
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = MapKeys();

    // The place in this list is the finger's pointer id.
    private readonly List<(SDL_TouchID, SDL_FingerID)?> _fingers = [];

    public bool IsMinimized { get; private set; }

    /// <summary>
    /// Nothing here sets it back to false, so a quit request stays in force.
    /// </summary>
    public bool IsClosed { get; private set; }

    public void Poll()
    {
        window.TakesText = Keyboard.WantsText;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static Dictionary<SDL_Scancode, Key> MapKeys()
    {
        var keys = new Dictionary<SDL_Scancode, Key>
        {
            [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
            [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift,
            [SDL_Scancode.SDL_SCANCODE_LALT] = Key.LeftAlt,
        };
        // Matches by name, ignoring case, and skips a Key that has no scancode of the same name.
        // Enter is one of these, as SDL calls that key RETURN, hence the entries written out
        // above.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<SDL_Scancode>($"SDL_SCANCODE_{key}", ignoreCase: true, out var code))
                keys[code] = key;
        }

        return keys;
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimized = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.KeepMinimumSize(e.window.data1, e.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimized = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases that happen while another window has the focus may not arrive here, so
                // whatever is held is let go now. With _fingers emptied, a later move or lift of
                // an old finger finds no id and is ignored.
                Pointers.CancelAll();
                Keyboard.ReleaseAll();
                _fingers.Clear();
                break;
            // Auto-repeat also arrives as key-down events, so Press can be called again for a key
            // that is already held. Scancodes missing from Keys match no case and are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.scancode, out var key):
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key):
                Keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Press(Pointers.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointers.Release(Pointers.Mouse, MouseAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointers.Move(Pointers.Mouse, MouseAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointers.Wheel(MouseAt(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // The system took the gesture over; lifting the finger as usual would click.
                Pointers.CancelAll();
                _fingers.Clear();
                break;
            // The range relies on SDL numbering down, up and motion in a row.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_MOTION:
                HandleFinger(e.tfinger);
                break;
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent touch)
    {
        // A touchpad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var (width, height) = window.PixelSize;
        // SDL gives finger positions as fractions of the window, so 0.25 across a window 800
        // pixels wide is pixel 200.
        var position = Letterbox.Fit(width, height).ToScreen(touch.x * width, touch.y * height);
        var id = _fingers.IndexOf((touch.touchID, touch.fingerID));
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A new finger takes the lowest free place, and the list grows only when there is
            // none. If fingers 0 and 1 are down and 0 lifts, the next finger becomes 0 while 1
            // keeps its id.
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            id = _fingers.IndexOf(null);
            _fingers[id] = (touch.touchID, touch.fingerID);
            Pointers.Press(id, position);
        }
        else if (id >= 0 && touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            Pointers.Move(id, position);
        }
        else if (id >= 0)
        {
            // The place is emptied, not removed, because removal would shift the ids of fingers
            // still down.
            _fingers[id] = null;
            Pointers.Release(id, position);
        }
    }

    private Vector2 MouseAt(float x, float y)
    {
        var (width, height) = window.PixelSize;
        // Mouse events come in window coordinates, not pixels: at a density of 2, x = 100 is pixel
        // 200.
        return Letterbox.Fit(width, height).ToScreen(x * window.PixelDensity, y * window.PixelDensity);
    }
}
