namespace Vorbelin.Game;

/// <summary>Begins where the enemy is.</summary>
[Named("find")]
sealed class EnemyMarker : Behaviour
{
    protected override void Start() => Node.Position = Stage.NeedTagged(Tags.Enemy).Position;
}
