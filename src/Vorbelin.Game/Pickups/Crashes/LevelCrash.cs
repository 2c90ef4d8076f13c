/*
 * Answers a crash with one of two coroutines. Both switch the camera rig off and move the
 * character to the respawn point at once; Respawn then gives the camera back after 5 seconds,
 * while StartOver reloads the scene after 3.
 */
using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>Costs a life and leads back to the last checkpoint. With no life left, the level starts over.</summary>
[Named("dest")]
sealed class LevelCrash : CrashHandler
{
    [Named("spawnPoint")] public required Node Character { get; set; }
    [Named("spawnPoint2")] public required Node RespawnPoint { get; set; }
    [Named("ogj")] public required CameraRig Rig { get; set; }

    [Named("healty")] public void LoseLife() => TakeLife();

    protected override void Crash() => Run(HasLives ? Respawn() : StartOver());

    IEnumerable<Wait> Respawn()
    {
        Vanish();
        EndPowerUp();
        LoseLife();
        yield return Wait.Seconds(5);

        var camera = State<CameraSettings>(CameraRig.Main);
        Rig.Enabled = true;
        camera.Apply(new(Free, Free, Zoom: 10, Smoothing: 0));
        yield return Wait.Seconds(1);

        camera.Smoothing = 0.2f;
        // Checked again because the life lost above may have been the last; the level then reloads
        // 9 seconds after the crash: 5 + 1 + 3.
        if (!HasLives) Run(StartOver());
    }

    IEnumerable<Wait> StartOver()
    {
        Vanish();
        yield return Wait.Seconds(3);
        EndPowerUp();
        Scenes.Reload();
    }

    void Vanish()
    {
        Rig.Enabled = false;
        Burst(Character);
        Character.PutAt(RespawnPoint.Place);
    }
}
