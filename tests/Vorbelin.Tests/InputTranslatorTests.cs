/*
 * Feeds made-up SDL events to an InputTranslator and compares the game input that comes out, in
 * logical pixels. The translator remembers what is held between events, so the order of the events
 * in each list matters. The small builders at the end make the events, and Translate runs a list
 * of them through a new translator at one window size.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static Vorbelin.Platform.InputEvent;

namespace Vorbelin.Desktop.Tests;

public class InputTranslatorTests
{
    /// <summary>At half scale, with a bar of 230 on each side.</summary>
    static readonly Letterbox Window = new(new(1080, 1920), new(1000, 960));

    /// <summary>
    /// The first click is at x 100, on the left bar, so neither it nor its release arrives. The
    /// second becomes (250 - 230) * 2 = 40 and 100 * 2 = 200. Once begun, the drag may leave the
    /// picture, which gives x -60.
    /// </summary>
    [Fact]
    public void A_drag_arrives_in_logical_pixels_and_may_end_on_the_bars_but_not_begin_there() => Assert.Equal(
        [Press(Control.Pointer, new(40, 200)), Move(new(-60, 100)), Release(Control.Pointer, new(-60, 100))],
        Translate(Click(true, 100, 100), Click(false, 100, 100), Click(true, 250, 100), Motion(200, 50), Click(false, 200, 50)));

    /// <summary>
    /// SDL can report a touch a second time as a mouse event with SDL_TOUCH_MOUSEID, yet only one
    /// press may arrive. Finger positions are fractions of the window: 0.5 of 1000 is 500, which
    /// becomes (500 - 230) * 2 = 540. The second finger is reported at the first one's position, a
    /// third gives nothing, and a cancelled finger counts as released.
    /// </summary>
    [Fact]
    public void The_first_finger_is_the_pointer_once_and_the_second_does_not_move_it() => Assert.Equal(
        [
            Press(Control.Pointer, new(540, 960)), Press(Control.SecondPointer, new(540, 960)), Move(new(540, 480)),
            Release(Control.Pointer, new(540, 480)), Release(Control.SecondPointer, new(540, 480)),
        ],
        Translate(
            Click(true, 500, 480, SDL3.SDL_TOUCH_MOUSEID), Finger(SDL_EVENT_FINGER_DOWN, 7, 0.5f), Motion(300, 300),
            Finger(SDL_EVENT_FINGER_DOWN, 8, 0.1f), Finger(SDL_EVENT_FINGER_DOWN, 9, 0.1f),
            Finger(SDL_EVENT_FINGER_MOTION, 8, 0.2f), Finger(SDL_EVENT_FINGER_MOTION, 7, 0.25f),
            Finger(SDL_EVENT_FINGER_UP, 7, 0.25f), Finger(SDL_EVENT_FINGER_CANCELED, 8, 0.2f),
            Finger(SDL_EVENT_FINGER_UP, 9, 0.1f)));

    /// <summary>
    /// A and the left arrow share one control, so it is pressed with the first key and released
    /// with the last. F1 has no control, and a repeated Escape adds no second press.
    /// </summary>
    [Fact]
    public void Two_keys_for_one_direction_hold_it_until_both_are_up() => Assert.Equal(
        [Press(Control.Left), Press(Control.Back), Release(Control.Left)],
        Translate(
            Key(true, SDL_SCANCODE_A), Key(true, SDL_SCANCODE_LEFT), Key(false, SDL_SCANCODE_A), Key(true, SDL_SCANCODE_F1),
            Key(true, SDL_SCANCODE_ESCAPE), Key(true, SDL_SCANCODE_ESCAPE), Key(false, SDL_SCANCODE_LEFT)));

    /// <summary>
    /// The slice skips the press, the move and the jump that come before leaving. The pointer was
    /// last at ((300 - 230) * 2, 50 * 2) = (140, 100), and the button and key that come up later
    /// add nothing, since both were already released.
    /// </summary>
    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData(SDL_EVENT_WINDOW_HIDDEN)]
    public void Leaving_the_window_releases_everything_once_where_the_pointer_was(SDL_EventType leaving) => Assert.Equal(
        [Release(Control.Pointer, new(140, 100)), Release(Control.Jump, new(140, 100))],
        Translate(
            Click(true, 250, 100), Motion(300, 50), Key(true, SDL_SCANCODE_SPACE), new() { type = (uint)leaving },
            Click(false, 0, 0), Key(false, SDL_SCANCODE_SPACE))[3..]);

    [Fact]
    public void A_drag_outlasts_a_resize_and_the_next_press_lands_by_the_new_size()
    {
        List<InputEvent> sent = [];
        // The new window shows the picture at a quarter of its size and without bars, so positions
        // are simply multiplied by 4.
        var (translator, halved) = (new InputTranslator(sent.Add), new Letterbox(new(1080, 1920), new(270, 480)));

        translator.Translate(Click(true, 250, 100), Window);
        translator.Translate(new() { type = (uint)SDL_EVENT_WINDOW_RESIZED }, halved);
        // 300 * 4 is 1200, beyond the picture's width of 1080, but a drag that has begun may end
        // there.
        translator.Translate(Click(false, 300, 50), halved);
        translator.Translate(Click(true, 10, 50), halved);

        var press = Press(Control.Pointer, new(40, 200));
        Assert.Equal([press, Release(Control.Pointer, new(1200, 200)), press], sent);
    }

    static List<InputEvent> Translate(params SDL_Event[] events)
    {
        List<InputEvent> sent = [];
        var translator = new InputTranslator(sent.Add);
        foreach (var happened in events) translator.Translate(happened, Window);
        return sent;
    }

    /// <summary>
    /// The members of SDL_Event share the same memory, and assigning button overwrites the type, so
    /// type has to be set last.
    /// </summary>
    static SDL_Event Click(bool down, float x, float y, SDL_MouseID mouse = default) => new()
    {
        button = new() { which = mouse, button = 1, x = x, y = y },
        type = (uint)(down ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP),
    };

    static SDL_Event Motion(float x, float y) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y } };

    /// <summary>
    /// The x stays at 0.5, so a finger moves only up and down.
    /// </summary>
    static SDL_Event Finger(SDL_EventType type, ulong finger, float y) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = 0.5f, y = y } };

    static SDL_Event Key(bool down, SDL_Scancode key) =>
        new() { key = new() { type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP, scancode = key } };
}
