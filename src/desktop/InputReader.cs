/*
 * Posts SDL's pointer, wheel, key and text events to Input, with positions turned into the
 * engine's screen coordinates. DesktopHost calls Read for the events it does not handle itself;
 * Read sorts them by type and leaves buttons, fingers and keys to the helpers below it. The
 * fingers map lasts from one event to the next, so a finger's moves and lift count only after its
 * down. Types without a case are ignored.
 */
using System.Numerics;
using Corvane.Engine;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Turns the window's mouse, touch and keyboard events into the engine's input.</summary>
sealed class InputReader(GameWindow window)
{
    const int Mouse = PointerEvent.MouseId;

    /// <summary>
    /// From SDL's finger id to the engine's small pointer number, for the fingers now on the
    /// screen.
    /// </summary>
    readonly Dictionary<SDL_FingerID, int> fingers = [];

    public void Read(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostPointerMove(Mouse, ScreenPoint(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReadButton(input.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(new Vector2(input.wheel.x, input.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PostPointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                ReadFinger(input.tfinger);
                break;
            // A key that KeyOf does not know fails the condition and is dropped, both on its way
            // down and up.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when KeyOf(input.key.key) is { } key:
                PostKey(key, input.key.down, ModifiersOf(input.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.PostComposition(input.edit.GetText() ?? "");
                break;
        }
    }

    static void PostKey(Key key, bool isDown, KeyModifiers modifiers = KeyModifiers.None)
    {
        if (isDown)
            Input.PostKeyDown(key, modifiers);
        else
            Input.PostKeyUp(key);
    }

    /// <summary>
    /// Control and the GUI key, which is Command on a Mac, both count as Shortcut, so either works
    /// on any system.
    /// </summary>
    static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Shortcut : 0);

    /// <summary>
    /// Null for a key the engine lacks. The name must begin with a capital letter because
    /// Enum.TryParse also accepts numbers: the digit key "1" would otherwise become whichever Key
    /// has the value 1.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,

        // The engine's other keys have the names that SDL gives them.
        _ => SDL_GetKeyName(code) is [>= 'A' and <= 'Z', ..] name && Enum.TryParse(name, out Key key) ? key : null,
    };

    Vector2 ScreenPoint(float x, float y) => Screen.FromWindow(new Vector2(x, y), window.Size);

    void ReadButton(in SDL_MouseButtonEvent press)
    {
        // The mouse's first side button acts as the Back key. Buttons other than this and the left
        // one do nothing.
        if (press.Button == SDLButton.SDL_BUTTON_X1)
            PostKey(Key.Back, press.down);
        else if (press.Button == SDLButton.SDL_BUTTON_LEFT && press.down)
            Input.PostPointerDown(Mouse, ScreenPoint(press.x, press.y));
        else if (press.Button == SDLButton.SDL_BUTTON_LEFT)
            Input.PostPointerUp(Mouse, ScreenPoint(press.x, press.y));
    }

    void ReadFinger(in SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as fractions of the window, unlike the mouse, so 0.5 in a window 800
        // wide becomes 400 first.
        var point = ScreenPoint(touch.x * window.Size.X, touch.y * window.Size.Y);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // With 0 and 1 in use and 0 lifted, the next finger gets 0 again. One more number is
            // offered than there are fingers, so First finds a free one.
            var lowestFree = Enumerable.Range(0, fingers.Count + 1).Except(fingers.Values).First();
            Input.PostPointerDown(fingers[touch.fingerID] = lowestFree, point);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (fingers.TryGetValue(touch.fingerID, out var moved))
                Input.PostPointerMove(moved, point);
        }
        else if (fingers.Remove(touch.fingerID, out var lifted))
        {
            // A cancelled touch ends here too, as an ordinary lift, so that no pointer stays down.
            Input.PostPointerUp(lifted, point);
        }
    }
}
