namespace Vorbelin.Game;

/// <summary>A walker that can be worn down, and shows its health in a bar at the top of the screen.</summary>
abstract class MortalWalker(float reach, float barLeft, float fullBar) : Walker(reach)
{
    [Named("Health")] public float Health { get; set; } = 100;
    [Named("skin")] public GuiSkin? Skin { get; set; }

    bool dead;

    [Named(Hits.HurtMessage)] public void Hurt(float damage) => Health = float.Max(0, Health - damage);

    protected override void Frame()
    {
        if (dead) return;
        Walk();
        dead = Health <= 0;
        if (dead) Die();
    }

    protected override void DrawGui(Gui gui)
    {
        (gui.BackgroundColour, gui.Skin) = (Colour.Red, Skin);
        gui.HorizontalScrollBar(new(barLeft, 40, 200, 100), 0, Health, 0, fullBar);
    }

    protected abstract void Die();
}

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

/// <summary>Shrugs off bombs, and leaves a wreck when beaten.</summary>
[Named("Enemyred")]
sealed class Brute() : MortalWalker(reach: 5, barLeft: 1000, fullBar: 1000)
{
    [Named("AnimObject")] public required Node Figure { get; set; }
    [Named("DeadRecaplement")] public required Template Wreck { get; set; }

    protected override void Die()
    {
        Node.Destroy();
        Wreck.SpawnAt(Figure);
    }
}
