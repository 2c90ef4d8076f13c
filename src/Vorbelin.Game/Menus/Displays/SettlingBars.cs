/*
 * Moves three widths by a fixed step per frame, the first down to 80, then the second up to 120,
 * then the third down to 40. Frame changes the widths, and DrawGui reads them together with the
 * amounts.
 */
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
        // A settled bar steps past its end and is put back on each frame: 80 becomes 78, fails
        // this test and returns to 80, which lets the next bar move.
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
