using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>Costs a life and leads back to the last checkpoint. With no life left, the level starts over.</summary>
[Named("dest")]
sealed class LevelCrash : CrashWithEffect
{
    [Named("spawnPoint")] public required Node Character { get; set; }
    [Named("spawnPoint2")] public required Node RespawnPoint { get; set; }
    [Named("ogj")] public required CameraRig Rig { get; set; }

    /// <summary>Shown from the moment the last life is gone until the level starts over.</summary>
    [Named("outOfLives")] public Node? StartOverNotice { get; set; }

    [Named("healty")] public void LoseLife() => TakeLife();

    protected override void Crash() => Run(HasLives ? Respawn() : StartOver());

    IEnumerable<Wait> Respawn()
    {
        Vanish();
        EndPowerUp();
        LoseLife();
        if (!HasLives) TellOfStartOver();
        yield return Wait.Seconds(5);

        var camera = State<CameraSettings>(CameraRig.Main);
        Rig.Enabled = true;
        camera.Apply(new(Free, Free, Zoom: 10, Smoothing: 0));
        CameraZone.EnterAllHolding(Character, Physics);
        yield return Wait.Seconds(1);

        camera.Smoothing = 0.2f;
        // A life bought in the pause menu meanwhile saves the level.
        if (HasLives) StartOverNotice?.Active = false;
        else Run(StartOver());
    }

    IEnumerable<Wait> StartOver()
    {
        TellOfStartOver();
        Vanish();
        yield return Wait.Seconds(3);
        EndPowerUp();
        Scenes.Reload();
    }

    void TellOfStartOver() => StartOverNotice?.Active = true;

    void Vanish()
    {
        Rig.Enabled = false;
        Burst(Character);
        Character.PutAt(RespawnPoint.Place);
    }
}
