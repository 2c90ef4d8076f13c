namespace Vorbelin.Game;

/// <summary>Plays its blow at each press.</summary>
[Named("Animmeel")]
sealed class MeleePose : Weapon
{
    [Named("Meel")] public required string Clip { get; set; }

    protected override void Frame()
    {
        if (WasPulled(Control.Pointer)) Node.Get<Animator>().Play(Clip);
    }
}
