namespace Vorbelin.Game.Tests;

/// <summary>Gets through a real level without playing it.</summary>
static class Shortcuts
{
    /// <summary>Things come to the character, who stays out of harm's way.</summary>
    public static void Fetch(this Playtest game, IEnumerable<Node> things)
    {
        foreach (var thing in things.ToList())
        {
            thing.Place = game.Character.Place;
            game.Tick();
        }
    }

    /// <summary>Takes all that counts for a star, enters the exit, and stays until the celebration is over.</summary>
    public static Level FinishPerfectly(this Playtest game)
    {
        var level = new Level(game);
        if (level.CountsPickups) game.Fetch(level.Pickups);
        game.Place($"tag:{Tags.Player}", level.Exit.Place);
        game.WaitUntil(() => level.IsFinished);
        game.Wait(16);
        return level;
    }
}
