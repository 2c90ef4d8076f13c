namespace Vorbelin.Platform;

/// <summary>Something the player did. The position is the pointer's, in logical pixels from the top left.</summary>
public readonly record struct InputEvent(InputAction Action, Control Control, Vector2 Position = default)
{
    public static InputEvent Press(Control control, Vector2 position = default) => new(InputAction.Press, control, position);

    public static InputEvent Release(Control control, Vector2 position = default) => new(InputAction.Release, control, position);

    public static InputEvent Move(Vector2 position) => new(InputAction.Move, Control.Pointer, position);
}

public enum InputAction { Press, Release, Move }

public enum Control
{
    /// <summary>The left mouse button or the first finger: pointer button 0, "Fire1" and one touch.</summary>
    Pointer,

    /// <summary>The right mouse button or a second finger: "Fire2".</summary>
    SecondPointer,

    /// <summary>The space bar: "Jump".</summary>
    Jump,

    /// <summary>Escape.</summary>
    Back,

    Left,
    Right,
    Up,
    Down,
}
