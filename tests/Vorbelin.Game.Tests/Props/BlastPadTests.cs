/*
 * Checks that explosive toys throw their target as hard as they should and then leave the camera
 * as it was. The first two tests drop the real character onto a toy in Playground and read
 * NextPeak; the last puts a bare body on a single pad behaviour and reads its velocity. Heights
 * and speeds come out of the simulation, so they are compared within a tolerance.
 */
namespace Vorbelin.Game.Tests;

public class BlastPadTests
{
    [Theory]
    [InlineData(6)]
    [InlineData(12)]
    [InlineData(24)]
    public void A_pad_throws_to_its_height_every_time_and_gives_the_camera_back(float height)
    {
        var game = Playground.With($"- {{use: toys/blast-pad, height: {height}}}");
        game.Throw(new(0.4f, 2));

        for (var bounce = 0; bounce < 3; bounce++)
        {
            Assert.Equal(height, game.NextPeak(), 0.4f);
            Assert.True(game.Character.Get<CameraRig>().Enabled);
        }

        // An approach at sideways speed 5 is less exact, so the tolerance grows with the height:
        // 0.75 for 6, but 3 for 24.
        game.Throw(new(-2, Playground.Standing), new(5, 0));
        Assert.Equal(height, game.NextPeak(), height / 8);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("{use: toys/blast-barrel, at: [0, 0], height: 18}", 19.45f)]
    [InlineData("{use: toys/bounce-bomb, at: [0, 3], height: 10}", 13.5f)]
    public void A_barrel_or_a_bomb_throws_once_and_leaves_the_camera_level(string toy, float peak)
    {
        var game = Playground.With($"- {toy}");
        game.Throw(new(0.2f, 8));

        // NextPeak counts from the ground and not from the toy: the bomb hangs at 3 and throws 10,
        // which ends near 13.5.
        Assert.Equal(peak, game.NextPeak(), 0.7f);
        game.Wait(4);

        Assert.Equal(Playground.Standing, game.Character.Place.Y, 0.05f);
        Assert.Null(game.Find("Blast"));
        Assert.Equal(Quaternion.Identity, game.Camera.Node.Rotation);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("Camshake2: {Spawn: ., script: Rig}", "name: Theplayers", 40, false, true)]
    [InlineData("Camshake35en: {Spawn: .}", "name: Theplayers", 40, false, false)]
    [InlineData("Camshake35: {Spawn: .}", "name: Theplayer", 40, false, false)]
    [InlineData("Camshake: {dest: Casing, explosion_max_size: 38}", "name: Theplayer", 100, true, false)]
    [InlineData("Camshakeen: {dest: Casing, script: Rig, cam: Camera, explosion_max_size: 38}",
        "name: Theplayers", 100, true, true)]
    [InlineData("Camshakenblocj: {dest: Casing, cam: Camera, explosion_max_size: 38}", "tag: blocki", 100, true, false)]
    public void Each_pad_pushes_its_own_target_once(string pad, string target, float strength, bool usedUp, bool holdsRig)
    {
        var game = Playtest.Fixture($$$"""
            - name: Pad
              box: {size: [8, 1]}
              circle: {radius: 0.01, trigger: true}
              behaviours:
                {{{pad}}}
            - {name: Casing}
            - {name: Rig, behaviours: [PlayerCamera5]}
            - { {{{target}}}, at: [2, 1], body: {gravityScale: 0}, circle: {radius: 0.495, friction: 0}}
            """);
        // One row gives the target a tag but no name, so it is found as the fourth root; an object
        // added before it would shift the index.
        var (rig, body) = (game.Need("Rig").Get<CameraRig>(), game.Game.Stage.Roots[3].Get<Body>());

        game.Tick(5);
        Assert.Equal(!holdsRig, rig.Enabled);
        // With gravity and friction off, the velocity is the push alone: strength 40 gives 8 / 60
        // sideways and 400 / 60 up. A second push would double that and miss the tolerance.
        Assert.Equal(strength / 5, body.Velocity.X * 60, 0.1f);
        Assert.Equal(strength * 10, body.Velocity.Y * 60, 15f);

        game.Tick(40);
        Assert.True(rig.Enabled);
        Assert.Equal((usedUp, usedUp), (game.Find("Pad") is null, game.Find("Casing") is null));
    }
}
