namespace Vorbelin.Platform;

/// <summary>What a button or an animation event does, in order.</summary>
public sealed class Actions
{
    public static readonly Actions None = new([]);

    readonly Action[] steps;

    internal Actions(Action[] steps) => this.steps = steps;

    public bool IsEmpty => steps.Length == 0;

    public void Run()
    {
        foreach (var step in steps) step();
    }
}
