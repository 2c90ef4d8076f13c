namespace Vorbelin.Game;

/// <summary>Three bars that settle on their widths, one after the other.</summary>
[Named("statstic")]
sealed class SettlingBars : Behaviour
{
    const float PixelsPerFrame = 2;

    [NamedEach("HpBarTexture1", "ManaBarTexture1", "HpBarTexture2")] public required Picture[] Pictures { get; set; }
    [NamedEach("hpBarLength1", "manaBarLength1", "hpBarLength2")] public float[] Widths { get; set; } = new float[3];

    /// <summary>A bar is drawn while its amount is above 0.</summary>
    [NamedEach("curHp1", "curMana1", "curHp2")] public float[] Amounts { get; set; } = [300, 50, 300];

    protected override void Frame()
    {
        if ((Widths[0] -= PixelsPerFrame) >= 81) return;
        Widths[0] = 80;
        if ((Widths[1] += PixelsPerFrame) <= 119) return;
        Widths[1] = 120;
        if ((Widths[2] -= PixelsPerFrame) < 41) Widths[2] = 40;
    }

    protected override void DrawGui(Gui gui)
    {
        for (var bar = 0; bar < Pictures.Length; bar++)
        {
            var left = Screen.Width / 2 - (bar == 0 ? 100 : 385);
            if (Amounts[bar] > 0) gui.Texture(new(left, 519 + 100 * bar, Widths[bar], 50), Pictures[bar]);
        }
    }
}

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
        if (HealthWidth < 1) (HealthWidth, Enabled) = (0, false);
    }

    protected override void DrawGui(Gui gui)
    {
        var amounts = State<BarAmounts>();
        if (amounts.Health > 0) gui.Texture(new(Screen.Width / 2 - 400, 400, HealthWidth, 50), HealthPicture);
        if (amounts.Mana > 0) gui.Texture(new(Screen.Width / 2 - 100, 20, ManaWidth, 10), ManaPicture);
    }
}

[Named("slider")]
sealed class BarAmounts : SharedState
{
    [Named("curHp")] public float Health { get; set; } = 300;
    [Named("curMana")] public float Mana { get; set; } = 50;
}
