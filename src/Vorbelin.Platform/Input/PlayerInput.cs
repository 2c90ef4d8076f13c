namespace Vorbelin.Platform;

/// <summary>What the player is doing in this tick. No press is lost: a control changes once a tick and the rest waits.</summary>
/// <remarks>
/// No tap on one screen acts on the next. What arrived before a scene load was meant for the old scene, and a control
/// held through the load stays out of sight up to and including its release. Nor does the second click of a double
/// click count, when the first one loaded the scene.
/// </remarks>
public sealed class PlayerInput
{
    /// <summary>How soon after a press a second one would be the other half of a double click.</summary>
    public const int DoubleClickTicks = Simulation.TicksPerSecond * 2 / 5;

    const int Pointers = 1 << (int)Control.Pointer | 1 << (int)Control.SecondPointer;

    readonly Queue<InputEvent> events = [];
    int held;
    int changed;
    int hidden;
    int ticks;
    int lastPointerPress = -DoubleClickTicks;
    int guardEnds;

    /// <summary>In logical pixels from the top left.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The fingers on the screen. The mouse buttons count as fingers.</summary>
    public int TouchCount => (IsHeld(Control.Pointer) ? 1 : 0) + (IsHeld(Control.SecondPointer) ? 1 : 0);

    /// <summary>The "Horizontal" axis: -1, 0 or 1.</summary>
    public float Horizontal => Axis(Control.Left, Control.Right);

    /// <summary>The "Vertical" axis: -1, 0 or 1, up being positive.</summary>
    public float Vertical => Axis(Control.Down, Control.Up);

    public bool IsHeld(Control control) => (held & ~hidden & Bit(control)) != 0;

    public bool WasPressed(Control control) => (held & changed & ~hidden & Bit(control)) != 0;

    public bool WasReleased(Control control) => (~held & changed & ~hidden & Bit(control)) != 0;

    /// <summary>Whether the pointer is down, even on a button that keeps the press from the game.</summary>
    internal bool PointerIsDown => (held & Bit(Control.Pointer)) != 0;

    internal void Queue(InputEvent input) => events.Enqueue(input);

    /// <summary>Hides the present press from the game, up to and including its release.</summary>
    internal void TakePointer() => hidden |= Bit(Control.Pointer);

    /// <summary>Leaves the old scene's input behind, as a new scene begins.</summary>
    internal void BeginScene()
    {
        while (events.TryDequeue(out var next)) Apply(next);
        changed = 0;
        hidden |= held;
        guardEnds = lastPointerPress + DoubleClickTicks;
    }

    internal void Advance()
    {
        ticks++;
        changed = 0;
        hidden &= held;
        while (events.TryPeek(out var next) && (changed & Bit(next.Control)) == 0)
        {
            events.Dequeue();
            if (!Apply(next)) continue;

            changed |= Bit(next.Control);
            if (next.Action != InputAction.Press || (Bit(next.Control) & Pointers) == 0) continue;
            if (ticks < guardEnds) hidden |= Bit(next.Control);
            lastPointerPress = ticks;
        }
    }

    /// <returns>Whether the control changed.</returns>
    bool Apply(InputEvent next)
    {
        if (next.Control == Control.Pointer) PointerPosition = next.Position;

        var wasHeld = (held & Bit(next.Control)) != 0;
        if (next.Action != (wasHeld ? InputAction.Release : InputAction.Press)) return false;
        held ^= Bit(next.Control);
        return true;
    }

    static int Bit(Control control) => 1 << (int)control;

    float Axis(Control less, Control more) => (IsHeld(more) ? 1 : 0) - (IsHeld(less) ? 1 : 0);
}
