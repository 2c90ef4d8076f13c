namespace Vorbelin.Game;

static class GlowGroups
{
    /// <summary>Lights a group of glows or puts it out. The scene may have left some of them out.</summary>
    public static void Switch(this Particles?[] glows, bool on)
    {
        foreach (var glow in glows) glow?.Enabled = on;
    }
}
