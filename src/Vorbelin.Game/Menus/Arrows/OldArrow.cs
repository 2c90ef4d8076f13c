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

/// <summary>Steps forward. The first two steps share a tag, and all but the last end on a bool that holds their page.</summary>
[Named("sed")]
sealed class OldForwardArrow() : OldArrow(TapInput.Release, "Left")
{
    const int EarlySteps = 2;

    protected override void Start() => DimGlows();

    protected override void Tapped(int step)
    {
        if (step >= EarlySteps) Run(LateStep(step));
        else if (step == 0 && StepsTaken is >= 0 and < EarlySteps) Run(EarlyStep(StepsTaken));
    }

    IEnumerable<Wait> EarlyStep(int step)
    {
        Begin(step);
        yield return Wait.Seconds(1);
        Layers.SetBackgrounds(step, true);
        End(step);
        StepsTaken = step + 1;
    }

    IEnumerable<Wait> LateStep(int step)
    {
        yield return Wait.Seconds(1);
        Layers[..1].SetBackgrounds(step, true);
        Begin(step);
        yield return Wait.Seconds(1);
        End(step);
    }

    void Begin(int step)
    {
        if (step > 0) Pages.Set(PageBools.Of("Stop", step - 1), false);
        SetStep(step, true);
    }

    void End(int step)
    {
        SetStep(step, false);
        if (step < PageBools.Backgrounds.Length - 1) Pages.Set(PageBools.Of("Stop", step), true);
    }
}

/// <summary>Steps back. Each of the first two steps then hands the pointer from its back target to its forward target.</summary>
[Named("tevback")]
sealed class OldBackArrow() : OldArrow(TapInput.Press, "Right")
{
    [NamedEach("Colnext", "Colnext2")] public required Box3D[] ForwardTargets { get; set; }
    [NamedEach("Colback", "Colback2")] public required Box3D[] BackTargets { get; set; }

    protected override void Tapped(int step)
    {
        if (step > 0) Run(LaterStep(step));
        else if (StepsTaken == 0) Run(FirstStep());
    }

    IEnumerable<Wait> FirstStep()
    {
        yield return Wait.Seconds(1);
        StepsTaken = 1;
        Layers.SetBackgrounds(0, false);
        DimGlows();
        HandOver(0);
    }

    IEnumerable<Wait> LaterStep(int step)
    {
        yield return Wait.Seconds(1);
        // The third step only lets go of its bool.
        if (step == 2)
        {
            SetStep(step, false);
            yield break;
        }

        SetStep(step, true);
        if (step == 1) Layers.SetBackgrounds(step, false);
        yield return Wait.Seconds(1);
        SetStep(step, false);
        if (step == 1) HandOver(step);
    }

    void HandOver(int step) => (BackTargets[step].Enabled, ForwardTargets[step].Enabled) = (false, true);
}
