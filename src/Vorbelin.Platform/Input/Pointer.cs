namespace Vorbelin.Platform;

/// <summary>Hands each press to the button under it or, if none takes it, to the object under it.</summary>
public sealed class Pointer(Simulation simulation)
{
    // A press that wanders further than this was a swipe across the button.
    const float SwipeDistance = 40;

    readonly List<Button> buttons = [];
    Button? pressedButton;
    Node? pressedObject;
    Vector2 pressedAt;
    Action? posted;

    /// <summary>Every button that is switched on, also behind a panel or beyond the screen.</summary>
    public IReadOnlyList<Button> Buttons => buttons;

    /// <summary>The foremost button at a point of the screen.</summary>
    public Button? ButtonAt(Vector2 screen)
    {
        if (simulation.Stage.MainCamera is not { } camera) return null;

        Button? best = null;
        foreach (var button in buttons)
            if (button.Covers(camera, screen) && (best is null || button.IsInFrontOf(best))) best = button;
        return best;
    }

    /// <summary>Has something done in the next tick, at the point where a button's click would be.</summary>
    public void Post(Action click) => posted += click;

    internal void Add(Button button) => buttons.Add(button);

    internal void Remove(Button button) => buttons.Remove(button);

    internal void LetGo() => (pressedButton, pressedObject, posted) = (null, null, null);

    internal void Advance()
    {
        (var clicks, posted) = (posted, null);
        clicks?.Invoke();

        var input = simulation.Input;
        if (input.WasPressed(Control.Pointer)) Press(input.PointerPosition);
        else if (pressedButton is not null) Follow(pressedButton, input.PointerPosition, input.PointerIsDown);

        if (pressedObject is null || input.PointerIsDown) return;
        Tell(pressedObject, static (self, _) => self.Released());
        pressedObject = null;
    }

    void Press(Vector2 screen)
    {
        (pressedButton, pressedAt) = (ButtonAt(screen), screen);
        pressedButton?.ShowPressed(true);
        if (pressedButton is { TakesPress: true })
        {
            simulation.Input.TakePointer();
            return;
        }

        pressedObject = simulation.Stage.MainCamera is { } camera ? simulation.Physics.PressableAt(camera, screen) : null;
        if (pressedObject is not null) Tell(pressedObject, static (self, _) => self.Pressed());
    }

    void Follow(Button button, Vector2 screen, bool down)
    {
        var over = ButtonAt(screen) == button && (button.TakesPress || Vector2.Distance(screen, pressedAt) < SwipeDistance);
        button.ShowPressed(over && down);
        if (down) return;

        pressedButton = null;
        if (over) button.Submit();
    }

    void Tell(Node node, Action<Behaviour, int> step)
    {
        foreach (var behaviour in node.Behaviours)
            if (behaviour.IsLive) simulation.Guard(behaviour, 0, step);
    }
}
