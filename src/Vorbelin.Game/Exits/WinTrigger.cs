namespace Vorbelin.Game;

/// <summary>Ends a level of the short world: the chains snap, and a little later the next level begins.</summary>
sealed class WinTrigger(WinTrigger.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, string? NextScene) : IKind;

    const float SecondsUntilNext = 5;

    public static readonly Kind[] Kinds =
        [new("Win", null), new("Win2", "Scene-1"), new("Win3", "Scene-2"), new("Win4", "Scene-3"), new("Win5", "Scene0")];

    [Named("anim")] public required Animator FirstAnimator { get; set; }
    [Named("anim2")] public required Animator SecondAnimator { get; set; }

    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;

        FirstAnimator.Set("Win", true);
        SecondAnimator.Set("Win2", true);
        Physics.ChainBreakDistance = 0;
        if (kind.NextScene is { } scene) Run(Scenes.LoadAfter(SecondsUntilNext, scene));
    }
}
