namespace Vorbelin.Game;

/// <summary>
/// A scene object used as a button, known by its name or its tag. With neither, any object counts.
/// The behaviour that asks need not sit on that object.
/// </summary>
sealed record Tap(
    TapInput Input, string? Name = null, string? Tag = null, HitTest Test = HitTest.Ray, float Reach = float.MaxValue)
{
    public static Tap PressOn(string name) => new(TapInput.Press, Name: name);

    public static Tap PressOnTag(string tag) => new(TapInput.Press, Tag: tag);

    public bool Fires(Simulation game) => Hit(game) is not null;

    /// <summary>The object that was tapped in this frame, if it is one that this button answers to.</summary>
    public Node? Hit(Simulation game)
    {
        var due = Input switch
        {
            TapInput.Press => game.Input.WasPressed(Control.Pointer),
            TapInput.Release => game.Input.WasReleased(Control.Pointer),
            TapInput.Hold => game.Input.IsHeld(Control.Pointer),
            _ => true,
        };
        if (!due) return null;

        var camera = game.Stage.MainCamera ?? throw new MissingReferenceException("a main camera");
        var hit = Test == HitTest.Ray
            ? game.Physics.Space.Cast(camera.RayThrough(game.Input.PointerPosition), Reach)?.Node
            : game.Physics.At(camera.WorldPointAt(game.Input.PointerPosition, 0).XY);
        return hit is not null && (Name ?? hit.Name) == hit.Name && (Tag ?? hit.Tag) == hit.Tag ? hit : null;
    }
}
