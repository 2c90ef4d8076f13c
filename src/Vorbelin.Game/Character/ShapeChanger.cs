namespace Vorbelin.Game;

/// <summary>Trades the character's box for its circle, and tells an animator.</summary>
[Named("Playerchange")]
sealed class ShapeChanger() : ContactSwitch(Cue.PlayerEnters)
{
    [Named("boxCol")] public required Collider Box { get; set; }
    [Named("Player")] public required CircleCollider Circle { get; set; }
    [Named("anim")] public required Animator Animator { get; set; }

    protected override void Act()
    {
        (Box.IsTrigger, Circle.IsTrigger) = (true, false);
        Animator.Set("Playerchange", true);
    }
}
