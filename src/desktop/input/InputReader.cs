/*
 * Sorts SDL events into posts for the game; GameLoop hands them to Read only while the stage is
 * not paused. Mouse and touch presses go through one Fingers instance, which decides whether a
 * press counts and which number it gets, while keys, wheel and text go straight to Input.
 * Positions are first turned into fractions of the window, then mapped by the window to the
 * logical screen.
 */
using static SDL.SDL_EventType;

namespace Tamsel.Desktop;

/// <summary>Passes the window's mouse, touches and keys on to the game.</summary>
internal sealed class InputReader(GameWindow window)
{
    private readonly Fingers _fingers = new();

    public void Read(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _fingers.Press(Contact.Mouse, MouseAt(next.button.x, next.button.y));
                break;
            // A release needs no check of where its press began: Fingers drops it if that press
            // was never taken, as with one on the bars.
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _fingers.Release(Contact.Mouse, MouseAt(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_X1:
                Input.Post(new InputEvent.KeyPress(Key.Back));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _fingers.Move(Contact.Mouse, MouseAt(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The mouse may have come here while the game was in the background.
                _fingers.Move(Contact.Mouse, MouseAt(next.wheel.mouse_x, next.wheel.mouse_y));
                // Both axes fold into one number with y reversed, so (0, 1) gives -1 and (1, 0)
                // gives 1.
                Input.Post(new InputEvent.Wheel(next.wheel.x - next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReadTouch(next.tfinger);
                break;
            // A null from KeyOf fails the match and nothing is posted, so a held Enter counts once
            // but a held Backspace repeats.
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                Input.Post(new InputEvent.KeyPress(key));
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } typed:
                Input.Post(new InputEvent.Text(typed));
                break;
        }
    }

    /// <summary>Cancels every press, for when its release may never arrive.</summary>
    public void LetGo() => _fingers.CancelAll();

    // Only the editing keys repeat, and a modifier by itself is on its way to a shortcut of the desktop.
    private static Key? KeyOf(in SDL_KeyboardEvent press) => (uint)press.key switch
    {
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        _ when press.repeat => null,
        >= SDLK_LCTRL and <= SDLK_RGUI => null,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Back,
        _ => Key.Other,
    };

    /// <summary>
    /// Mouse events come in window units, so at (400, 150) in an 800 by 600 window this passes on
    /// (0.5, 0.25), the scale touches already have.
    /// </summary>
    private Vector2 MouseAt(float x, float y) => window.ToScreen(new Vector2(x, y) / window.Size);

    private void ReadTouch(in SDL_TouchFingerEvent touch)
    {
        var contact = new Contact((ulong)touch.touchID, (ulong)touch.fingerID);
        var position = window.ToScreen(new Vector2(touch.x, touch.y));
        switch (touch.type)
        {
            // A touchpad reports its fingers too, but it already moves the mouse.
            case SDL_EVENT_FINGER_DOWN
                when SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT:
                _fingers.Press(contact, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                // Touchpad fingers need no filter here, since Press never recorded them and
                // Fingers ignores unknown touches.
                _fingers.Move(contact, position);
                break;
            case SDL_EVENT_FINGER_UP:
                _fingers.Release(contact, position);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                _fingers.Cancel(contact);
                break;
        }
    }
}
