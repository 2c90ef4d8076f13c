/*
 * Keeps a table of which button, finger or key holds which control, and sends the game an event
 * only when that table or the pointer's place changes. Translate sorts the SDL events: buttons and
 * fingers go through Touch, which may refuse them, while keys go straight to Press. Press and
 * Release are the only methods that change the table, and they work together so that several
 * sources on one control look like a single press. Coordinates are turned into the screen's units
 * before they reach these methods.
 */
namespace Vorbelin.Desktop;

/// <summary>Turns SDL's events into the game's, so that every control is pressed and released strictly by turns.</summary>
sealed class InputTranslator(Action<InputEvent> send)
{
    enum Device { Mouse, Finger, Key }

    readonly record struct Source(Device Device, ulong Id);

    /// <summary>
    /// A control counts as down while at least one source here maps to it. A refused press is not
    /// entered, so its later release finds nothing and sends nothing.
    /// </summary>
    readonly Dictionary<Source, Control> held = [];
    /// <summary>
    /// Last place sent for the first pointer. Keys, the second pointer and a loss of focus have no
    /// place of their own to report, so their events carry this one.
    /// </summary>
    Vector2 pointer;

    /// <param name="box">Where the screen lies in the window, in the units of the window's events.</param>
    public void Translate(in SDL_Event happened, Letterbox box)
    {
        switch (happened.Type)
        {
            // SDL also makes mouse events out of touches. The finger events arrive as well, so
            // without this test one touch would count twice.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happened.motion.which != SDL_TOUCH_MOUSEID:
                // The mouse may hover while nothing holds the pointer, or drag with its own left
                // button. While a finger holds the pointer, mouse motion is dropped, or the drag
                // would jump between the two.
                if (!held.ContainsValue(Control.Pointer) || held.ContainsKey(new(Device.Mouse, SDL_BUTTON_LEFT)))
                    Move(box.ToScreen(new(happened.motion.x, happened.motion.y)));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button is { Button: SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT } click
                     && click.which != SDL_TOUCH_MOUSEID:
                var (button, at) = (new Source(Device.Mouse, click.button), box.ToScreen(new(click.x, click.y)));
                if (happened.Type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) Release(button, at);
                else Touch(button, click.Button == SDLButton.SDL_BUTTON_LEFT ? Control.Pointer : Control.SecondPointer, at, box);
                break;

            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when happened.tfinger.touchID != SDL_MOUSE_TOUCHID:
                Finger(happened.tfinger, box);
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && ControlOf(happened.key.scancode) is { } control:
                Press(new(Device.Key, (ulong)happened.key.scancode), control, pointer);
                break;

            case SDL_EventType.SDL_EVENT_KEY_UP:
                Release(new(Device.Key, (ulong)happened.key.scancode), pointer);
                break;

            // The releases would go to another window, and a drag would never end.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                foreach (var source in held.Keys.ToArray()) Release(source, pointer);
                break;
        }
    }

    void Finger(SDL_TouchFingerEvent touch, Letterbox box)
    {
        var finger = new Source(Device.Finger, (ulong)touch.fingerID);
        // SDL gives a finger's place as fractions of the window, so it is scaled by the frame
        // before ToScreen, which expects the units of the window's events.
        var at = box.ToScreen(new Vector2(touch.x, touch.y) * box.Frame);
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            Touch(finger, held.ContainsValue(Control.Pointer) ? Control.SecondPointer : Control.Pointer, at, box);
        else if (touch.type != SDL_EventType.SDL_EVENT_FINGER_MOTION) Release(finger, at);
        else if (held.TryGetValue(finger, out var control) && control == Control.Pointer) Move(at);
    }

    /// <summary>A drag may end on the bars, but a press there would reach buttons that wait beyond the screen's edge.</summary>
    void Touch(Source source, Control control, Vector2 at, Letterbox box)
    {
        if (!held.ContainsValue(control) && Rect.Between(Vector2.Zero, box.Screen).Contains(at)) Press(source, control, at);
    }

    void Move(Vector2 to) => send(InputEvent.Move(pointer = to));

    void Press(Source source, Control control, Vector2 at)
    {
        // Must be read before TryAdd, which would make it true. With A and the left arrow both
        // down, A sends the press, the arrow joins silently, letting go of A sends nothing, and
        // letting go of the arrow sends the release.
        var alreadyDown = held.ContainsValue(control);
        if (held.TryAdd(source, control) && !alreadyDown) send(InputEvent.Press(control, PointerAfter(control, at)));
    }

    void Release(Source source, Vector2 at)
    {
        if (held.Remove(source, out var control) && !held.ContainsValue(control))
            send(InputEvent.Release(control, PointerAfter(control, at)));
    }

    /// <summary>Only the first pointer has a position: a second finger must not bend the first one's drag.</summary>
    Vector2 PointerAfter(Control control, Vector2 at) => control == Control.Pointer ? pointer = at : pointer;

    static Control? ControlOf(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_SPACE => Control.Jump,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Control.Back,
        SDL_Scancode.SDL_SCANCODE_LEFT or SDL_Scancode.SDL_SCANCODE_A => Control.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT or SDL_Scancode.SDL_SCANCODE_D => Control.Right,
        SDL_Scancode.SDL_SCANCODE_UP or SDL_Scancode.SDL_SCANCODE_W => Control.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN or SDL_Scancode.SDL_SCANCODE_S => Control.Down,
        _ => null,
    };
}
