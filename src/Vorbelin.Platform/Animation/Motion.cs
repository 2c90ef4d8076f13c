namespace Vorbelin.Platform;

/// <summary>A component that moves on by itself in the animation phase of each tick.</summary>
public abstract class Motion : Component
{
    internal abstract void Advance();

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        Simulation.Schedule.Add(this);
    }
}
