namespace Vorbelin.Game;

/// <summary>Keels over when beaten, and stays in the scene.</summary>
[Named("Enemy2")]
sealed class Guard() : MortalWalker(reach: 1, barLeft: 1100, fullBar: 100)
{
    [Named(Hits.BlastMessage)] public void Blast() => Hurt(100);

    protected override void Die()
    {
        Node.Get<Animator>().Set("Dead", true);
        Node.Get<Collider>().Enabled = false;
        Node.Get<Body>().HasFixedAngle = false;
    }
}
