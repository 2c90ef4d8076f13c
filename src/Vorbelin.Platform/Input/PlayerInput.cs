namespace Vorbelin.Platform;

/// <summary>What the player is doing in this tick. No press is lost: a control changes once a tick and the rest waits.</summary>
public sealed class PlayerInput
{
    readonly Queue<InputEvent> events = [];
    int held;
    int changed;
    bool pointerTaken;

    /// <summary>In logical pixels from the top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The fingers on the screen. The mouse buttons count as fingers.</summary>
    public int TouchCount => (IsHeld(Control.Pointer) ? 1 : 0) + (IsHeld(Control.SecondPointer) ? 1 : 0);

    /// <summary>The "Horizontal" axis: -1, 0 or 1.</summary>
    public float Horizontal => Axis(Control.Left, Control.Right);

    /// <summary>The "Vertical" axis: -1, 0 or 1, up being positive.</summary>
    public float Vertical => Axis(Control.Down, Control.Up);

    int Visible => pointerTaken ? ~Bit(Control.Pointer) : ~0;

    public bool IsHeld(Control control) => (held & Visible & Bit(control)) != 0;

    public bool WasPressed(Control control) => (held & changed & Visible & Bit(control)) != 0;

    public bool WasReleased(Control control) => (~held & changed & Visible & Bit(control)) != 0;

    /// <summary>Whether the pointer is down, even on a button that keeps the press from the game.</summary>
    internal bool PointerIsDown => (held & Bit(Control.Pointer)) != 0;

    internal void Queue(InputEvent input) => events.Enqueue(input);

    /// <summary>Hides the present press from the game, up to and including its release.</summary>
    internal void TakePointer() => pointerTaken = true;

    internal void Advance()
    {
        changed = 0;
        pointerTaken &= PointerIsDown;
        while (events.TryPeek(out var next) && (changed & Bit(next.Control)) == 0)
        {
            events.Dequeue();
            if (next.Control == Control.Pointer) PointerPosition = next.Position;

            var wasHeld = (held & Bit(next.Control)) != 0;
            if (next.Action != (wasHeld ? InputAction.Release : InputAction.Press)) continue;
            held ^= Bit(next.Control);
            changed |= Bit(next.Control);
        }
    }

    static int Bit(Control control) => 1 << (int)control;

    float Axis(Control less, Control more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);
}
