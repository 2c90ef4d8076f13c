/*
 * Checks where each camera rig brings the camera for an object at (3, 20), and how speed limits,
 * snapping and reloads affect it. Followed writes the object that carries the rig, and the tests
 * let the game run before they read the camera.
 */
namespace Vorbelin.Game.Tests;

public class CameraRigTests
{
    [Theory]
    [InlineData("PlayerCamera", 0, 25.4f, 10)]
    [InlineData("PlayerCamera1", 0, 25, 10)]
    [InlineData("PlayerCamera2", 0, 25, 10)]
    [InlineData("PlayerCamera3", 0, 25, 10)]
    [InlineData("PlayerCamera4", 0, 23, 6)]
    [InlineData("PlayerCamera5", 0, 24, 10)]
    [InlineData("PlayerCamera5r", 154.06f, 35, 30)]
    [InlineData("PlayerCamera5r2", 0, 0, 10)]
    [InlineData("Playercan", 0, 0, 10)]
    public void Each_rig_settles_where_its_world_wants_the_camera(string rig, float x, float y, float size)
    {
        var game = Playtest.Fixture(Followed(rig));

        // The rigs glide to their place, so the camera needs time to arrive.
        game.Wait(8);

        Assert.Equal(0, Vector3.Distance(new(x, y, -100), game.Camera.Node.Position), 0.01);
        Assert.Equal(size, game.Camera.Size, 0.01);
    }

    [Fact]
    public void The_camera_keeps_to_its_speed_limit_unless_it_is_told_to_snap()
    {
        var game = Playtest.Fixture(Followed("PlayerCamera", maxSpeed: 2));
        game.Wait(3);
        // At a speed limit of 2, three seconds cover at most 6 of the 25.4 to go.
        Assert.InRange(game.Camera.Node.Position.Y, 5, 6);

        // No smoothing brings the camera to its goal in one tick, despite the limit, and the freed
        // x axis now follows the object to 3 instead of staying at 0.
        game.State<CameraSettings>(CameraRig.Main).Apply(new(X: Axis.Free, Smoothing: 0));
        game.Tick();
        Assert.Equal(new(3, 25.4f), game.Camera.Node.Place);
    }

    [Fact]
    public void A_pin_left_by_one_visit_is_gone_in_the_next()
    {
        var game = Playtest.Fixture(Followed("PlayerCamera1"));
        var settings = game.State<CameraSettings>(CameraRig.Quarry);
        settings.Apply(new(Y: Axis.PinnedAt(104), Smoothing: 0));
        // With following off and y pinned at 104, the camera could not return to 25 unless the
        // reload restored the settings.
        settings.Follows = false;

        game.Game.Scenes.Reload();
        game.Wait(8);

        Assert.Equal(25, game.Camera.Node.Position.Y, 0.01);
        Assert.Equal(0.4f, game.Peek("PlayerCamera1.smoothness"));
    }

    [Fact]
    public void A_rig_without_a_camera_says_so_once_and_moves_nothing()
    {
        var game = Playtest.Fixture("- {at: [3, 20], behaviours: [PlayerCamera2]}");

        game.Wait(1);

        // The rig runs for a whole second, so a line for each tick would show up here as many.
        Assert.Single(game.Host.Lines, "Need a camera pointer!!");
        Assert.Equal(Vector2.Zero, game.Camera.Node.Place);
    }

    static string Followed(string rig, float maxSpeed = 100) =>
        $"- {{at: [3, 20], behaviours: {{{rig}: {{camera_pointer: Camera, max_speed: {maxSpeed}}}}}}}";
}
