namespace Vorbelin.Game.Tests;

/// <summary>A playable level with a floor at 4 between two walls that rise to 40, and whatever else a test lays in it.</summary>
static class GardenShaft
{
    /// <summary>A new player's game that has run the level's first tick.</summary>
    public static Playtest Start(string objects)
    {
        var game = Autopilot.NewGame(Playtest.Content.Compose("shaft", $$"""
            let: {world: garden, title: Shaft, gate: Nextover12, retry: [load: Lvl1], rig: PlayerCamera, crash: dest}
            objects:
            - {use: level/stage}
            - {use: terrain/shaft, top: 40}
            {{objects}}
            """), seed: 1);
        game.Tick();
        return game;
    }
}
