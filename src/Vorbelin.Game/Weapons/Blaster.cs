/*
 * RayGun.Frame starts Fire at a press while rounds are left and CanFire is true. Fire shoots,
 * takes a round, then keeps CanFire false and the muzzle light on for SecondsPerShot. The rounds
 * live in a magazine shared through State.
 */
namespace Vorbelin.Game;

/// <summary>The character's gun. It fires to its own right on the second pointer, and shows the rounds that are left.</summary>
[Named("RayCastGun12")]
sealed class Blaster() : RayGun(Control.SecondPointer, oneShotPerPress: true)
{
    [Named("Bullet")] public Template? Bullet { get; set; }
    [Named("Shell")] public Template? Shell { get; set; }
    [Named("skin")] public GuiSkin? Skin { get; set; }

    (float Rounds, string Text) label = (0, "0");

    protected override Magazine Magazine => State<BlasterMagazine>();

    protected override void Start()
    {
        base.Start();
        MuzzleLight?.Enabled = false;
    }

    protected override void DrawGui(Gui gui)
    {
        // Builds a new string only when the count has changed.
        if (label.Rounds != Magazine.Rounds) label = (Magazine.Rounds, $"{Magazine.Rounds}");
        gui.Skin = Skin;
        gui.Label(new(25, 25, 100, 50), label.Text);
    }

    protected override IEnumerable<Wait> Fire()
    {
        if (!Magazine.IsReloading) Shoot();
        Magazine.Rounds--;
        CanFire = false;
        MuzzleLight?.Enabled = true;
        yield return Wait.Seconds(SecondsPerShot);

        CanFire = true;
        MuzzleLight?.Enabled = false;
    }

    void Shoot()
    {
        var aimedAt = Physics.Cast(Node.Place, Node.Right.XY);
        Bullet?.SpawnAt(Muzzle);
        // The muzzle's cast only tells whether something lies within Range; the hit that Strike
        // gets comes from the cast above, made without a range.
        if (aimedAt is { } hit && Physics.Cast(Muzzle.Place, Muzzle.Right.XY, Range) is not null) Strike(hit, Muzzle.Right);
        Shell?.SpawnAt(Muzzle);
    }
}
