namespace Vorbelin.Game;

/// <summary>One of an older pair of arrows, which know the step by the tag of what was tapped and share no page.</summary>
abstract class OldArrow(TapInput input, string word) : Behaviour
{
    readonly Tap tap = new(input);

    [Named("anim")] public required Animator Pages { get; set; }
    [NamedEach("staticanim1", "staticanim2", "staticanim3")] public required Animator[] Layers { get; set; }
    [NamedEach("obj", "obj2")] public required Particles[] Glows { get; set; }

    /// <summary>How many of its first steps, which are taken only once, it has taken.</summary>
    [Named("Next")] public int StepsTaken { get; set; }

    protected override void Frame()
    {
        if (tap.Hit(Simulation) is not { } hit) return;
        for (var step = 0; step < PageBools.Backgrounds.Length; step++)
            if (hit.Tag == PageBools.Of(word, step)) Tapped(step);
    }

    protected abstract void Tapped(int step);

    protected void SetStep(int step, bool on) => Pages.Set(PageBools.Of(word, step), on);

    protected void DimGlows() => Glows.Switch(on: false);
}
