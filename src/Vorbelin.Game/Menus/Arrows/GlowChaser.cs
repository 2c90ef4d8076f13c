namespace Vorbelin.Game;

/// <summary>An arrow that answers with a turn of seven animators while two groups of glows light one after the other.</summary>
abstract class GlowChaser : Behaviour
{
    [NamedEach("anim2", "anim3", "anim4", "anim5", "anim6", "anim7", "anim8")] public required Animator[] Rotors { get; set; }
    [NamedEach("obj", "obj3", "obj5")] public required Particles[] SecondGlows { get; set; }
    [NamedEach("obj2", "obj4", "obj6")] public required Particles[] FirstGlows { get; set; }

    protected Particles PressGlow => SecondGlows[0];

    /// <summary>Two seconds long. The animators' bool is set for the first.</summary>
    protected IEnumerable<Wait> Chase(string turning)
    {
        Run(Rotors.Pulse(turning));
        foreach (var wait in Blink()) yield return wait;
        SecondGlows.Switch(on: true);
        yield return Wait.Seconds(1);
        SecondGlows.Switch(on: false);
    }

    protected IEnumerable<Wait> Blink()
    {
        PressGlow.Enabled = false;
        FirstGlows.Switch(on: true);
        yield return Wait.Seconds(1);
        FirstGlows.Switch(on: false);
    }
}
