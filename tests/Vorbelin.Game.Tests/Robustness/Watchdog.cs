/*
 * Puts a check behind every tick of a playtest by replacing its RunTick. Each tick runs the game
 * first, then fails on a fault, checks the save if its change count has moved, and draws a picture
 * now and then. A tick that loaded a scene is checked only for stopped time. The first later tick
 * with a different camera gathers what is known of the scene, and the ticks after it check the
 * character while time runs.
 */
namespace Vorbelin.Game.Tests;

/// <summary>Looks on at every tick of a game, and fails at the first thing that must not happen whatever is pressed.</summary>
sealed class Watchdog
{
    const int Second = Simulation.TicksPerSecond;
    const int TicksBetweenPictures = 29;
    const int LongestUnseen = 3 * Second;
    const int LongestUnfollowed = 15 * Second;
    const int LongestWedged = 4 * Second;

    readonly Playtest playtest;
    readonly DrawList picture = new();
    /// <summary>
    /// Stars once seen set. The set only grows and outlives scene changes, which is how a star that
    /// goes missing later is noticed.
    /// </summary>
    readonly HashSet<string> stars = [];
    /// <summary>
    /// Differs from a change count of 0, so the save is checked on the first tick too.
    /// </summary>
    long changesSeen = -1;
    Camera? camera;
    Node? character;
    CameraRig[] rigs = [];
    Rect bounds;
    int unseen;
    int unfollowed;
    int wedged;
    Vector2 lastPlace;

    Watchdog(Playtest playtest) => this.playtest = playtest;

    Simulation Game => playtest.Game;

    public static Playtest Watch(Playtest playtest)
    {
        playtest.RunTick = new Watchdog(playtest).Tick;
        return playtest;
    }

    void Tick(Simulation game)
    {
        // Must be read before the tick, or a load within it would go unnoticed.
        var loads = game.SceneLoads;
        game.Tick();
        if (game.Faults is [var fault, ..]) Fail(fault);
        if (playtest.Save.Changes != changesSeen) CheckSave();
        if (game.Clock.Ticks % TicksBetweenPictures == 0) game.Draw(picture, between: 0.5f);

        if (game.SceneLoads != loads)
        {
            if (game.Clock.Scale == 0) Fail("it was reached with time stopped");
        }
        else if (game.Stage.MainCamera != camera) BeginScene();
        else if (character is not null && game.Clock.Scale > 0) CheckCharacter(character);
    }

    void CheckSave()
    {
        var save = playtest.Save;
        changesSeen = save.Changes;
        foreach (var key in Saves.WalletKeys)
            if (save.Get(key) < 0) Fail($"{key} is {save.Get(key)}");
        foreach (var key in Saves.StarKeys)
        {
            if (save.IsSet(key)) stars.Add(key);
            else if (stars.Contains(key)) Fail($"the star {key} was lost");
        }
        // Any star in the set that was no longer stored has failed above, so here the set's size
        // is the number stored.
        if (save.Get(Keys.Stars) != stars.Count) Fail($"{stars.Count} stars are stored and {save.Get(Keys.Stars)} counted");
    }

    void BeginScene()
    {
        // Reads as (is landscape) != (is Scene6): landscape is demanded in Scene6 and refused
        // elsewhere.
        if (Game.Screen.Orientation == Orientation.Landscape != (playtest.Scene == "Scene6")) Fail("the screen is turned");

        (camera, character, unseen, unfollowed, wedged) = (playtest.Camera, playtest.Find($"tag:{Tags.Player}"), 0, 0, 0);
        if (character is null) return;
        rigs = [.. character.All<CameraRig>()];
        // Only bodiless solids span the level. Aggregate throws on an empty list, so a scene with
        // a character needs at least one.
        var solids = Game.Physics.LiveColliders.Where(collider => collider is { IsTrigger: false, Body: null }).ToList();
        bounds = Rect.Between(
            solids.Select(solid => solid.Shape.Min).Aggregate(Vector2.Min),
            solids.Select(solid => solid.Shape.Max).Aggregate(Vector2.Max));
    }

    void CheckCharacter(Node character)
    {
        if (!bounds.Contains(character.Place)) Fail("the character has left the level");
        // Looks once a second while the character is free, then every tick once it is wedged, so
        // the count is of consecutive ticks.
        if (wedged > 0 || Game.Clock.Ticks % Second == 0) wedged = IsWedged(character) ? wedged + 1 : 0;
        if (wedged > LongestWedged) Fail("the character is stuck in something solid");

        // After a crash the camera stays behind for a while, and at the exit the character is out of play.
        var respawned = Vector2.Distance(lastPlace, character.Place) > 3;
        var followed = Array.Exists(rigs, rig => rig.IsLive);
        var seen = !character.Get<Body>().IsSimulated
            || Rect.Between(default, Game.Screen.Size).Contains(camera!.ScreenPointOf(character.Position));
        lastPlace = character.Place;
        // Only one of the two counts can run at a time: this one while a rig is live, the next
        // while none is. Being seen or respawning clears both.
        unseen = seen || !followed || respawned ? 0 : unseen + 1;
        unfollowed = seen || followed || respawned ? 0 : unfollowed + 1;
        if (unseen > LongestUnseen || unfollowed > LongestUnfollowed)
            Fail($"the character stays out of view of the camera at {Logbook.Written(camera!.Node.Place)}");
    }

    bool IsWedged(Node character) => character.Get<Body>().IsSimulated && Game.Physics.LiveColliders.Any(collider =>
        collider is { IsTrigger: false, IsOneWay: false, IsPassable: false, Body: null or { IsKinematic: true } }
        && collider.Node != character && collider.Shape.DistanceTo(character.Place, out _) < 0.4f);

    void Fail(string what) =>
        Assert.Fail($"{playtest.Scene}, tick {Game.Clock.Ticks}, character at {character?.Place:0.#}: {what}");
}
