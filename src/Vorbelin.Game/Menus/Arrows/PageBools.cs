namespace Vorbelin.Game;

/// <summary>The animator bools by which arrows turn pages. A step counts from 0, and leads from that page to the next.</summary>
static class PageBools
{
    /// <summary>For each step, the bools of the three background layers, which stay set on the pages beyond it.</summary>
    public static readonly string[][] Backgrounds =
    [
        ["2s2", "2s21", "2s22"],
        ["2s3", "2s22", "2s23"],
        ["2s4", "2s223", "2s24"],
        ["2s5", "2s224", "2s25"],
        ["2s6", "2s225", "2s26"],
        ["2s7", "2s226", "2s27"],
    ];

    /// <summary>"Left", "Left2", "Left3" and so on.</summary>
    public static string Of(string word, int step) => step == 0 ? word : $"{word}{step + 1}";

    public static void SetBackgrounds(this Animator[] layers, int step, bool on)
    {
        foreach (var (layer, name) in layers.Zip(Backgrounds[step])) layer.Set(name, on);
    }

    /// <summary>Holds a bool for a second.</summary>
    public static IEnumerable<Wait> Pulse(this Animator[] animators, string name)
    {
        foreach (var animator in animators) animator.Set(name, true);
        yield return Wait.Seconds(1);
        foreach (var animator in animators) animator.Set(name, false);
    }
}
