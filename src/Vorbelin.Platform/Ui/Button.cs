namespace Vorbelin.Platform;

/// <summary>
/// A rectangle that is clicked by a press and a release on it. It keeps the press from the game, so that a click does one
/// thing only. While it is held it sets the bool "Pressed" of its object's animator.
/// </summary>
public sealed class Button : Component
{
    const string PressedBool = "Pressed";

    [Named("size")] public required Vector2 Size { get; init; }
    [Named("click")] public Actions Click { get; init; } = Actions.None;
    [Named("sound")] public Sound? ClickSound { get; init; }

    /// <summary>Whether the game sees the press as well, as a behaviour that watches the pointer for itself needs.</summary>
    [Named("passes")] public bool PassesPress { get; init; }

    /// <summary>One that is not interactable still keeps presses from what lies behind it.</summary>
    [Named("interactable")] public bool IsInteractable { get; set; } = true;

    public event Action? Clicked;

    internal bool TakesPress => !PassesPress;

    /// <summary>Clicks it without the pointer.</summary>
    public void Submit()
    {
        if (!IsLive || !IsInteractable) return;
        Simulation.PlayOnce(ClickSound, Node);
        Click.Run();
        Clicked?.Invoke();
    }

    internal bool Covers(Camera camera, Vector2 screen)
    {
        // One that gives under the pointer must not slip out from under it, so its own scale does not count.
        var toWorld = (Node.LocalPose with { Scale = Vector3.One }).Matrix * (Node.Parent?.ToWorld ?? Matrix4x4.Identity);
        return Matrix3x2.Invert(Vectors.Flat(toWorld), out var toLocal)
            && Rect.Around(default, Size).Contains(Vector2.Transform(camera.WorldPointAt(screen, Node).XY, toLocal));
    }

    internal bool IsInFrontOf(Button other) => (Node.Position.Z, -Serial).CompareTo((other.Node.Position.Z, -other.Serial)) < 0;

    internal void ShowPressed(bool pressed)
    {
        if (Node.Maybe<Animator>() is { } animator && animator.Has(PressedBool))
            animator.Set(PressedBool, pressed && IsInteractable);
    }

    private protected override void CameAlive() => Simulation.Pointer.Add(this);

    private protected override void WentStill() => Simulation.Pointer.Remove(this);
}
