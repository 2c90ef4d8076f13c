namespace Vorbelin.Game;

/// <summary>Makes changes to a scene and can take them all back. An object that the scene left out is skipped.</summary>
sealed class UndoLog
{
    readonly Stack<Action> undos = [];

    public void Show(Node? node, bool shown)
    {
        if (node is not null && node.Active != shown) Change(on => node.Active = on, shown);
    }

    public void Enable(Component? component, bool enabled)
    {
        if (component is not null && component.Enabled != enabled) Change(on => component.Enabled = on, enabled);
    }

    public void MakeSolid(Collider? collider, bool solid)
    {
        if (collider is not null && collider.IsTrigger == solid) Change(on => collider.IsTrigger = !on, solid);
    }

    /// <summary>Lets a kinematic body fall.</summary>
    public void Release(Body? body)
    {
        if (body is not { IsKinematic: true }) return;
        KeepPlace(body.Node);
        Change(on => body.IsKinematic = !on, true);
    }

    /// <summary>Notes where an object stands before something moves it.</summary>
    public void KeepPlace(Node node)
    {
        var pose = node.LocalPose;
        undos.Push(() =>
        {
            if (node.IsDestroyed) return;
            node.LocalPose = pose;
            node.Maybe<Body>()?.Stop();
        });
    }

    public void UndoAll()
    {
        while (undos.TryPop(out var undo)) undo();
    }

    void Change(Action<bool> set, bool to)
    {
        set(to);
        undos.Push(() => set(!to));
    }
}
