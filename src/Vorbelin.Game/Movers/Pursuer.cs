namespace Vorbelin.Game;

/// <summary>Flies at a steady speed after the object with a tag, or after one that the scene names.</summary>
sealed class Pursuer(Pursuer.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, string? Tag = null, string? Field = null) : IKind;

    public static readonly Kind[] Kinds = [new("follow", Tag: "P"), new("Playerfolover", Field: "playerTransformi")];

    [Named("currentMoveSpeed")] public float Speed { get; set; } = 5;
    [NamedBy(nameof(Kind.Field))] public required Node? Target { get; set; }

    protected override void Frame()
    {
        if (kind.Tag is not null) Target = Stage.FindTagged(kind.Tag);
        if (Target is not null) Node.StepToward(Target, Speed * Clock.Delta);
    }
}
