using SDL;
using static SDL.SDL3;

namespace Tumblebones.Desktop.Windowing;

/// <summary>Reports the window's mouse, touch and keyboard events to the engine, in its pixels, which count upwards.</summary>
internal sealed unsafe class InputTranslator(GameWindow window, InputFeed feed)
{
    /// <summary>Whether the engine was last told that the main button is down.</summary>
    private bool _isButtonDown;

    /// <summary>What the system said of the mouse when last asked, with the point in the window's points.</summary>
    private (SDL_MouseButtonFlags Held, Vector2 Point)? _asked;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                EndPressUnless(happened.motion.state);
                MoveMouse(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (happened.button.down)
                    Press(happened.button.x, happened.button.y);
                else
                    EndPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER:
                EndPressUnless(SDL_GetGlobalMouseState(null, null));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                feed.MouseLeft();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                EndPress();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(happened.tfinger):
                MoveFinger(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                feed.TouchEnded((long)happened.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is var key and not Key.None:
                feed.KeyDown(key, ModifiersOf(happened.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is var key and not Key.None:
                feed.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when PtrToStringUTF8(happened.text.text) is { } text:
                feed.Text(text);
                break;
        }
    }

    /// <summary>
    /// While a press lasts, asks the system after each frame's events where the mouse is and what it holds, and reports
    /// what has changed since it last asked. Events can go astray in a drag: the motion that brings the pointer back
    /// into the window, or a release outside it. A system that cannot tell gives the same answer each time, which adds
    /// nothing.
    /// </summary>
    public void Follow()
    {
        if (!_isButtonDown)
        {
            _asked = null;
            return;
        }
        float x, y;
        int left, top;
        SDL_MouseButtonFlags held = SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(window.Handle, &left, &top);
        (SDL_MouseButtonFlags Held, Vector2 Point) now = (held, new Vector2(x - left, y - top));
        ((SDL_MouseButtonFlags Held, Vector2 Point)? before, _asked) = (_asked, now);
        if (before is not { } last)
            return;
        if (now.Point != last.Point)
            MoveMouse(now.Point.X, now.Point.Y);
        if ((last.Held & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            EndPressUnless(now.Held);
    }

    /// <summary>
    /// Ends the press that the engine was told of when the buttons held now leave the main one out. A release outside the
    /// window can go unseen, and the press would otherwise hang until a later click elsewhere ended it.
    /// </summary>
    private void EndPressUnless(SDL_MouseButtonFlags held)
    {
        if ((held & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
            EndPress();
    }

    /// <summary>
    /// A second press means that the first one's release went astray. A release takes no point of its own: where a
    /// motion went astray, the system gives it the stale point of the last one that it saw.
    /// </summary>
    private void Press(float x, float y)
    {
        EndPress();
        MoveMouse(x, y);
        SetButton(true);
    }

    private void EndPress()
    {
        if (_isButtonDown)
            SetButton(false);
    }

    private void SetButton(bool isDown)
    {
        _isButtonDown = isDown;
        feed.MouseButton(isDown);
    }

    /// <summary>A finger on a trackpad is reported too, but points at nothing.</summary>
    private static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) is not
            (SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_ABSOLUTE or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INDIRECT_RELATIVE);

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_PLUS or SDL_Keycode.SDLK_EQUALS or SDL_Keycode.SDLK_KP_PLUS => Key.Plus,
        SDL_Keycode.SDLK_MINUS or SDL_Keycode.SDLK_KP_MINUS => Key.Minus,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_T => Key.T,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        // A modifier held alone is no key pressed: it may begin a shortcut, or a switch to another window.
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT or SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL
            or SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI
            or SDL_Keycode.SDLK_MODE or SDL_Keycode.SDLK_CAPSLOCK or SDL_Keycode.SDLK_NUMLOCKCLEAR => Key.None,
        _ => Key.Other,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        SDL_Keymod shortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        KeyModifiers shift = (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None;
        return (held & shortcutKey) != 0 ? shift | KeyModifiers.Shortcut : shift;
    }

    private void MoveMouse(float x, float y) =>
        feed.MouseMoved(new Vector2(x * window.PixelDensity, window.SizeInPixels.Y - y * window.PixelDensity));

    private void MoveFinger(in SDL_TouchFingerEvent finger) =>
        feed.Touch((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * window.SizeInPixels);
}
