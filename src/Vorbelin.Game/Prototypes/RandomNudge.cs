namespace Vorbelin.Game;

/// <summary>Gets a push in any direction at each press.</summary>
[Named("AddForce")]
sealed class RandomNudge : Behaviour
{
    [Named("strength")] public float Strength { get; set; }

    protected override void Frame()
    {
        if (Input.WasPressed(Control.Pointer)) Node.Get<Body3D>().AddForce(new(Roll(), Roll(), Roll()));
    }

    float Roll() => Dice.Between(-Strength, Strength);
}
