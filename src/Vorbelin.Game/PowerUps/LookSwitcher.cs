namespace Vorbelin.Game;

/// <summary>A behaviour that tells seven animators, and through them the level, whether green or blue is running.</summary>
abstract class LookSwitcher : Behaviour
{
    static readonly string[] GreenBools = ["Playerchange", "sds", "Playerchange", "Seletc", "Select", "Select", "Select"];

    [NamedEach("anim2", "anim3", "anim4", "anim5", "anim6", "anim7", "anim8")] public required Animator[] Looks { get; set; }

    protected void SwitchGreen(bool on)
    {
        var powerUp = State<PowerUp>();
        (powerUp.Floating, powerUp.FlingForce) = (on, on ? Feel.GreenFlingForce : 0);
        for (var index = 0; index < Looks.Length; index++) Looks[index].Set(GreenBools[index], on);
    }

    protected void SwitchBlue(bool on)
    {
        foreach (var look in Looks) look.Set("Rotates", on);
    }
}
