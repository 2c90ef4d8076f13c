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
