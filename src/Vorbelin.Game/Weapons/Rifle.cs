/*
 * Fire strikes at once, waits for the report, takes a round, and shows the flash after a further
 * wait. RayGun.Frame starts it, by default while the trigger is held, and starts Reload when the
 * rounds reach zero.
 */
namespace Vorbelin.Game;

/// <summary>Fires into the depth of the scene on the pointer. Its report and its flash come well after the shot.</summary>
[Named("RayCastGun3")]
sealed class Rifle() : RayGun(Control.Pointer, oneShotPerPress: false)
{
    [Named("FireRateTime")] public float SecondsToReport { get; set; } = 0.5f;
    [Named("muzzleFlash")] public Visual? MuzzleFlash { get; set; }

    protected override RifleMagazine Magazine => State<RifleMagazine>();

    protected override void Start()
    {
        base.Start();
        Magazine.SecondsToReport = SecondsToReport;
    }

    protected override IEnumerable<Wait> Fire()
    {
        if (Magazine.IsReloading) yield break;

        if (Physics.Space.Cast(new(Muzzle.Position, Muzzle.Forward), Range) is { } hit)
        {
            Strike(hit, Muzzle.Forward);
            // Strike has no mark for a player, so it is added here.
            if (hit.Node.Tag == Tags.Player) hit.Mark(HardImpact);
        }
        Node.SendDown("FireAnim");
        // With the defaults the sound comes at 0.5 s, and the flash lasts from 0.6 to 0.7 s.
        yield return Wait.Seconds(Magazine.SecondsToReport);

        Magazine.Rounds--;
        Node.Maybe<SoundSource>()?.Play();
        CanFire = false;
        yield return Wait.Seconds(SecondsPerShot);

        CanFire = true;
        Flash(true);
        yield return Wait.Seconds(SecondsPerShot);

        Flash(false);
    }

    /// <summary>
    /// With no yield of its own, this runs at the call, so animation and sound start before the
    /// base's wait.
    /// </summary>
    protected override IEnumerable<Wait> Reload()
    {
        Node.SendDown("ReloadAnim");
        Node.Maybe<SoundSource>()?.Play();
        return base.Reload();
    }

    void Flash(bool on)
    {
        MuzzleFlash?.Enabled = on;
        MuzzleLight?.Enabled = on;
    }
}
