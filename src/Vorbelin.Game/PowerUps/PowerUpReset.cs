namespace Vorbelin.Game;

/// <summary>Undoes green and yellow in one frame whenever it is switched on, and lets their pickups be taken again.</summary>
[Named("timelefta")]
sealed class PowerUpReset : LookSwitcher
{
    [Named("textMesh")] public required Text Count { get; set; }
    [NamedEach("Green", "Yellow", "Yellow1")] public required Collider[] Pickups { get; set; }

    protected override void Frame()
    {
        Count.Show(State<ResetPowerUp>().TicksLeft);
        Node.Active = false;
        SwitchGreen(false);
        State<JumpLocks>().Force = Feel.JumpForce;
        State<PowerUp>().MagnetIsOn = false;
        foreach (var pickup in Pickups) pickup.Enabled = true;
    }
}
