/*
 * Shrinks the health bar in Frame and draws it in DrawGui with the mana bar, whose width stays as
 * set. The shared BarAmounts only decide whether each bar is drawn, not how long it is.
 */
namespace Vorbelin.Game;

/// <summary>Once the scene enables it, shows a health bar running out beside a mana bar.</summary>
[Named("slider")]
sealed class DrainingBar : Behaviour
{
    [Named("HpBarTexture")] public required Picture HealthPicture { get; set; }
    [Named("ManaBarTexture")] public required Picture ManaPicture { get; set; }
    [Named("hpBarLength")] public float HealthWidth { get; set; }
    [Named("manaBarLength")] public float ManaWidth { get; set; }

    protected override void Start() => Enabled = false;

    protected override void Frame()
    {
        HealthWidth -= 0.5f;
        // The drain goes by frames, not seconds: a width of 300 takes 599 of them to fall below 1,
        // and the component then disables itself.
        if (HealthWidth < 1) (HealthWidth, Enabled) = (0, false);
    }

    protected override void DrawGui(Gui gui)
    {
        var amounts = State<BarAmounts>();
        if (amounts.Health > 0) gui.Texture(new(Screen.Width / 2 - 400, 400, HealthWidth, 50), HealthPicture);
        if (amounts.Mana > 0) gui.Texture(new(Screen.Width / 2 - 100, 20, ManaWidth, 10), ManaPicture);
    }
}
