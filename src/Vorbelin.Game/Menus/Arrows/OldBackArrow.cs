namespace Vorbelin.Game;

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
