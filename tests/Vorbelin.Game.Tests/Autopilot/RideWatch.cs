namespace Vorbelin.Game.Tests;

/// <summary>Notes each tick of a train or rocket ride on which the character is not wholly on the screen.</summary>
sealed class RideWatch
{
    const float Radius = 0.7f;
    const int CrashTicks = 7 * Simulation.TicksPerSecond;

    static readonly Vector3[] Rim = [new(Radius, 0, 0), new(-Radius, 0, 0), new(0, Radius, 0), new(0, -Radius, 0)];

    int sceneLoads = -1;
    Animator[] wagons = [];
    int lives;
    long crashedAt = -CrashTicks;

    /// <summary>The first few places where the character was out of view, for the failure message.</summary>
    public List<string> Unseen { get; } = [];

    public int RideTicks { get; private set; }

    public void Tick(Simulation game)
    {
        game.Tick();
        if (game.SceneLoads != sceneLoads)
        {
            sceneLoads = game.SceneLoads;
            wagons = [.. game.Stage.Nodes.Where(node => node.Name == "Wagon").Select(node => node.Maybe<Animator>()).OfType<Animator>()];
        }

        // Behind the gates of a crash, the character waits out of the camera's way.
        var now = game.Clock.Ticks;
        if (game.Save.Get(Keys.Lives) < lives) crashedAt = now;
        lives = game.Save.Get(Keys.Lives);
        if (now - crashedAt < CrashTicks || !IsRiding(game)) return;

        RideTicks++;
        var (camera, character) = (game.Stage.MainCamera!, game.Stage.NeedTagged(Tags.Player));
        var screen = Rect.Between(Vector2.Zero, game.Screen.Size);
        if (Array.TrueForAll(Rim, edge => screen.Contains(camera.ScreenPointOf(character.Position + edge)))) return;
        if (Unseen.Count < 5) Unseen.Add($"{game.Scenes.Name} {now / 60f:0.0} s at {Logbook.Written(character.Place)}");
    }

    bool IsRiding(Simulation game)
    {
        var rocket = game.Shared.Get<Ride>();
        var flies = rocket is { BoardedAt: not null, IsWrecked: false } && (rocket.ArrivedAt is null || rocket.RocketSpeed > 0);
        return flies || Array.Exists(wagons, wagon => wagon.IsLive && wagon.State == "ridden");
    }
}
