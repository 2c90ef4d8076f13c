/*
 * Checks that a camera zone writes its own values into the settings of a rig when the right
 * visitor enters, and leaves them alone otherwise. After fills the settings with known values,
 * moves a visitor into the zone, runs one tick and returns the settings as text to compare.
 * Further tests follow the camera and the interface after such a change, and the two kinds of
 * shaking.
 */
namespace Vorbelin.Game.Tests;

public class CameraZoneTests
{
    /// <summary>
    /// The text that After gives for the values it fills in, so it stands for a zone that wrote
    /// nothing.
    /// </summary>
    const string Untouched = "free 1, pinned 2, <3, 4>, 5";

    /// <summary>A rig's settings after an object has entered a zone, having been <see cref="Untouched"/>.</summary>
    static string After(string zone, string rig, string visitor, Orientation orientation = Orientation.Portrait)
    {
        var game = Playtest.Fixture($$$"""
            - {use: camera/zone, is: {{{zone}}}, from: [4, 4], to: [8, 6]}
            - { {{{visitor}}}, body: {kinematic: true}, circle: }
            """);
        var settings = game.State<CameraSettings>(CameraRig.Kinds.Named(rig));
        // The five values differ from one another, so a part that the zone leaves alone can be
        // told from one it writes.
        settings.Apply(new(new(false, 1), new(true, 2), 3, 4, 5));
        game.Game.Screen.Orientation = orientation;

        // Root 1 is the visitor, as the second object listed; (7, 5) lies inside the zone from (4,
        // 4) to (8, 6).
        game.Game.Stage.Roots[1].Place = new(7, 5);
        game.Tick();

        static string Of(bool pins, float at) => $"{(pins ? "pinned" : "free")} {at}";
        var (x, y) = (Of(settings.PinsX, settings.PinnedX), Of(settings.PinsY, settings.PinnedY));
        return $"{x}, {y}, {settings.Offset}, {settings.Zoom}";
    }

    /// <summary>
    /// A row may write only some parts: Nextsnlvl387 changes the zoom alone, and the rest keeps the
    /// values from After. A free axis still carries a number, such as 89.1. Zones ask for a tag or
    /// a name, and the case of a tag counts, so "player" changes nothing.
    /// </summary>
    [Theory]
    [InlineData("nest2", "PlayerCamera", "tag: Player", "pinned 0, pinned 37.7, <3, 4>, 13")]
    [InlineData("Next00", "PlayerCamera", "tag: Player", "pinned 0, pinned 2, <3, 8>, 11.21")]
    [InlineData("Nextsnlvl26", "PlayerCamera", "tag: Player", "free 89.1, free 2, <0, -5>, 10")]
    [InlineData("Nextsnlvl30", "PlayerCamera", "tag: Player", "pinned -14.12, free -7.48, <0, 5>, 5")]
    [InlineData("Nextsnlvl2e", "PlayerCamera", "name: bo517x", "pinned 81, pinned 40, <3, 4>, 24")]
    [InlineData("Nexts3", "PlayerCamera", "tag: Nobody", "pinned 0, pinned 9.61, <3, 4>, 5")]
    [InlineData("Nextsnlvl387", "PlayerCamera5r2", "name: Rocket2D", "free 1, pinned 2, <3, 4>, 45.88")]
    [InlineData("Nextsnlvl342", "PlayerCamera4", "tag: Player", "free 1, pinned 2, <-7, 4>, 9.3")]
    [InlineData("Nextsnlvl2e", "PlayerCamera", "tag: Player", Untouched)]
    [InlineData("nest2", "PlayerCamera", "tag: player", Untouched)]
    [InlineData("ull", "PlayerCamera", "tag: Player", Untouched)]
    public void A_zone_writes_its_row_to_its_rig_for_its_visitor(string zone, string rig, string visitor, string expected) =>
        Assert.Equal(expected, After(zone, rig, visitor));

    /// <summary>
    /// A zoom of 5 is the untouched value. The comma and space put before it in the check keep "5"
    /// from matching the end of "15" or "7.5".
    /// </summary>
    [Theory]
    [InlineData("Nextsnlvl354e", Orientation.Portrait, "15")]
    [InlineData("Nextsnlvl354e", Orientation.Landscape, "5")]
    [InlineData("Nextsnlvl354e2", Orientation.Landscape, "7.5")]
    [InlineData("Nextsnlvl354e2", Orientation.Portrait, "5")]
    public void Some_zones_act_in_one_orientation_only(string zone, Orientation orientation, string zoom) =>
        Assert.EndsWith($", {zoom}", After(zone, "PlayerCamera5", "tag: Player", orientation));

    [Fact]
    public void The_camera_glides_to_a_zone_and_the_interface_keeps_its_size()
    {
        var game = Playground.With("""
            - {use: camera/zone, is: nest2, from: [-30, 0], to: [-10, 4]}
            - {name: Hud, behaviours: [kk]}
            - {name: Mirrored, behaviours: [kk1]}
            """);

        game.Wait(5);

        // 37.7 is the height that nest2 pins in the table above, and the scale of 1.3 below is a
        // tenth of its zoom of 13.
        Assert.Equal(37.7f, game.Camera.Node.Place.Y, 0.01f);
        Assert.Equal(1.3f, game.Need("Hud").LocalScale.X, 0.01f);
        Assert.Equal(-1.3f, game.Need("Mirrored").LocalScale.Z, 0.01f);
    }

    [Fact]
    public void A_shake_dies_out_near_its_place_and_a_tremble_never_does()
    {
        var game = Playtest.Fixture("""
            - {name: Shaken, behaviours: [Shk]}
            - {name: Calm, behaviours: {Shk: {coef_shake_intensity: 0}}}
            - {name: Trembling, behaviours: [Shakecamera]}
            """);
        // Runs a tick itself, so each call also moves the clock on for the other objects.
        bool Moves(string name)
        {
            var before = game.Need(name).Position;
            game.Tick();
            return game.Need(name).Position != before;
        }

        Assert.False(Moves("Calm"));
        // With the ticks inside Moves counted, Shaken still moves in tick 142 of this test and is
        // at rest in tick 153, so its shake ends between the two.
        game.Tick(140);
        Assert.True(Moves("Shaken"));
        game.Tick(10);
        Assert.False(Moves("Shaken"));
        Assert.True(game.Need("Shaken").Position.Length() < 0.01f);
        Assert.True(Moves("Trembling"));
    }
}
