namespace Vorbelin.Game;

/// <summary>What shots wear down, apart from the lives. When it is gone the level starts again.</summary>
[Named("PlayerHealth1")]
sealed class PlayerHealth : Behaviour
{
    [Named("MaxHealth")] public int Full { get; set; } = 100;
    [Named("CurHealth")] public int Left { get; set; }
    [Named("style")] public GuiSkin? Skin { get; set; }

    [Named(Hits.HurtMessage)] public void Hurt(float damage) => Left = (int)(Left - damage);

    protected override void Start() => Left = Full;

    protected override void Frame()
    {
        if (Left <= 0) Scenes.Reload();
    }

    protected override void DrawGui(Gui gui)
    {
        (gui.BackgroundColour, gui.Skin) = (Colour.Red, Skin);
        gui.HorizontalScrollBar(new(100, 40, 200, 100), 0, Left, 0, 100);
    }
}
