using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Zorvik.Desktop.Window;

/// <summary>Hands SDL's mouse, key and touch events to the desk and the phone.</summary>
sealed unsafe class Controls(Surface surface, Desk desk, Handset phone)
{
    /// <summary>The left button went down with Ctrl, and stands for the right one until it comes up.</summary>
    bool leftIsSecond;

    /// <summary>As of the event in hand; SDL's own state has run ahead to the end of the queue.</summary>
    bool ctrlIsDown;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION: desk.MouseMove(Pixels(e.motion.x, e.motion.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: MouseButton(e.button); break;
            case SDL_EVENT_MOUSE_WHEEL: desk.Wheel(e.wheel.y, Pixels(e.wheel.mouse_x, e.wheel.mouse_y)); break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE: desk.MouseLeave(); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: desk.LetGo(); break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat:
                ctrlIsDown = (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0;
                Key(KeyAt(e.key.scancode), e.key.down);
                break;
            case SDL_EVENT_FINGER_DOWN: Touch(e.tfinger, TouchPhase.Began); break;
            case SDL_EVENT_FINGER_MOTION: Touch(e.tfinger, TouchPhase.Moved); break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED: Touch(e.tfinger, TouchPhase.Ended); break;
        }
    }

    /// <summary>Keys go by their place, so they work whatever script the keyboard is set to.</summary>
    static PhoneKey? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => PhoneKey.Back,
        SDL_SCANCODE_SPACE => PhoneKey.Shake,
        SDL_SCANCODE_Q => PhoneKey.TurnLeft,
        SDL_SCANCODE_E => PhoneKey.TurnRight,
        SDL_SCANCODE_F => PhoneKey.Flip,
        SDL_SCANCODE_LEFT => PhoneKey.TiltLeft,
        SDL_SCANCODE_RIGHT => PhoneKey.TiltRight,
        SDL_SCANCODE_UP => PhoneKey.TiltUp,
        SDL_SCANCODE_DOWN => PhoneKey.TiltDown,
        _ => null,
    };

    void Key(PhoneKey? key, bool down)
    {
        if (key is null) return;
        if (down) phone.KeyDown(key.Value);
        else phone.KeyUp(key.Value);
    }

    void MouseButton(in SDL_MouseButtonEvent e)
    {
        var at = Pixels(e.x, e.y);
        switch (e.Button)
        {
            case SDLButton.SDL_BUTTON_LEFT:
                if (e.down) leftIsSecond = ctrlIsDown;
                desk.MouseButton(leftIsSecond, e.down, at);
                break;
            case SDLButton.SDL_BUTTON_RIGHT: desk.MouseButton(second: true, e.down, at); break;
            case SDLButton.SDL_BUTTON_X1: Key(PhoneKey.Back, e.down); break;
        }
    }

    void Touch(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        // Some touchpads report their fingers too, but those are not on the picture.
        if (SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            desk.Touch((ulong)e.fingerID, phase, surface.Size * (e.x, e.y));
    }

    Vec Pixels(float x, float y) => new Vec(x, y) * SDL_GetWindowPixelDensity(surface.Window);
}
