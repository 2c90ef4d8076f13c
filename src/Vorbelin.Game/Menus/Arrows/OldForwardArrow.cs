/*
 * Turns pages forward through timed animator bools. Tapped gets the step of the tapped tag and
 * picks EarlyStep or LateStep, and both frame the turn with Begin and End. StepsTaken, which
 * EarlyStep moves on, tells the two early steps apart.
 */
namespace Vorbelin.Game;

/// <summary>Steps forward. The first two steps share a tag, and all but the last end on a bool that holds their page.</summary>
[Named("sed")]
sealed class OldForwardArrow() : OldArrow(TapInput.Release, "Left")
{
    const int EarlySteps = 2;

    protected override void Start() => DimGlows();

    protected override void Tapped(int step)
    {
        // Tag step 0 serves both early steps: with StepsTaken at 1 it runs step 1, and at 2 it
        // does nothing.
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
        // Step 2 first clears Stop2, which step 1 left set.
        if (step > 0) Pages.Set(PageBools.Of("Stop", step - 1), false);
        SetStep(step, true);
    }

    void End(int step)
    {
        SetStep(step, false);
        if (step < PageBools.Backgrounds.Length - 1) Pages.Set(PageBools.Of("Stop", step), true);
    }
}
