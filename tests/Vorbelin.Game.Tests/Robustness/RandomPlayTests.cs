/*
 * Runs three kinds of random play: a minute in each scene, an hour from the opening, and bursts of
 * leaps from chance places along each level. The dice take their seeds from the case, so that a
 * failing case can be played again. The leaps first need a starting point, which SkipAhead reaches
 * by placing the character and PlayAhead by letting the autopilot play.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The <see cref="Monkey"/> plays, the <see cref="Watchdog"/> judges, and in the end there is a way home.</summary>
public class RandomPlayTests
{
    const int Minute = 60;

    /// <summary>Set VORBELIN_SEEDS to a range such as 2-50 for a longer hunt.</summary>
    static readonly int[] Seeds = Environment.GetEnvironmentVariable("VORBELIN_SEEDS")?.Split('-') is [var first, var last]
        ? [.. Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)]
        : [1];

    public static TheoryData<string, int> Scenes => WithSeeds(Playtest.Content.Build.Scenes);
    public static TheoryData<string, int> Levels => WithSeeds(Tour.Levels);
    public static TheoryData<bool, int> FirstSaves => WithSeeds([false, true]);

    [Theory, MemberData(nameof(Scenes))]
    public void A_minute_in_any_scene_breaks_nothing(string scene, int seed)
    {
        var game = Watchdog.Watch(new(seed, scene: Playtest.SceneCalled(scene), save: Saves.Modest));
        // Gives each scene its own course of play under the same seed: seed 1 and index 7 make
        // 107.
        var monkey = new Monkey(game, seed * 100 + Playtest.Content.Build.IndexOf(scene));

        while (game.Host.RealTime < Minute)
        {
            // The monkey may leave the scene or quit, and the rest of the minute should still be
            // spent here.
            if (game.Scene != scene || game.Game.QuitRequested) game.Restart(scene);
            monkey.Fiddle();
        }

        game.ReturnToHub();
    }

    [Theory, MemberData(nameof(FirstSaves))]
    public void An_hour_from_the_splash_breaks_nothing(bool everythingOpen, int seed)
    {
        var game = Watchdog.Watch(new(seed, save: everythingOpen ? Saves.EverythingOpen : []));
        var monkey = new Monkey(game, seed);

        while (game.Host.RealTime < 60 * Minute)
        {
            if (game.Game.QuitRequested) game.Restart();
            monkey.Fiddle();
        }

        game.ReturnToHub();
    }

    [Theory, MemberData(nameof(Levels))]
    public void Wild_leaps_anywhere_along_a_level_stay_inside_it_and_in_view(string scene, int seed)
    {
        var (route, dice) = (Route.Of(scene), new Dice(seed * 100 + Playtest.Content.Build.IndexOf(scene)));
        foreach (var jar in (JarColour?[])[null, JarColour.Green, JarColour.Red])
        {
            var game = Playtest.Start(scene, (Keys.Lives, 9), (Keys.Character, dice.Whole(1, 8)));
            // Only the round without a jar plays a ride. The others start somewhere before it.
            if (jar is null && route.Steps.Any(IsRide)) PlayAhead(game, route, seconds: dice.Whole(1, 3 * Minute));
            else SkipAhead(game, route, dice);

            // The watchdog is set on the game only now, after the way to the starting point.
            var monkey = new Monkey(Watchdog.Watch(game), dice.Whole(0, int.MaxValue));
            for (var end = game.Host.RealTime + 15; game.Host.RealTime < end; game.Tick(dice.Whole(0, 60)))
            {
                // Starts the jar again whenever it has run out, so that its power covers the whole
                // burst.
                if (jar is { } colour && !game.State<PowerUp>().IsRunning) game.State<PowerUp>().Start(colour);
                monkey.Leap();
            }
            game.ReturnToHub();
        }
    }

    /// <summary>By way of the earlier stops, for the sake of their checkpoints, levers and camera zones.</summary>
    static void SkipAhead(Playtest game, Route route, Dice dice)
    {
        // Everything from the first ride onward is dropped, even stops that come after it. The
        // dice then choose how many of the remaining steps to take, and with none the character
        // leaps from the start.
        var steps = route.Steps.TakeWhile(step => !IsRide(step)).ToList();
        foreach (var step in steps.Take(dice.Whole(0, steps.Count)))
        {
            // Slightly above the stop, so that the character settles onto it.
            if (step.Verb == Verb.Stand) game.Place($"tag:{Tags.Player}", step.Point + Vector2.UnitY * 0.2f);
            else if (step.Verb == Verb.Touch && game.Find(step.Target) is not null) game.Touch(step.Target);
            game.Wait(step.Verb == Verb.Wait ? step.Seconds : 0.2f);
        }
    }

    /// <summary>A ride cannot be skipped, because it takes the camera along.</summary>
    static void PlayAhead(Playtest game, Route route, int seconds)
    {
        game.RunTick = simulation =>
        {
            simulation.Tick();
            // Breaks off the autopilot in mid-route once the time is up.
            if (game.Host.RealTime > seconds) throw new PlaytestException("far enough");
        };
        new Autopilot(game, seed: seconds).Beat(route, allStars: false);
        // The autopilot may have been cut short during a drag, and the monkey's first press needs
        // a pointer that is up.
        game.Game.Send(InputEvent.Release(Control.Pointer, game.Game.Input.PointerPosition));
    }

    static bool IsRide(Step step) => step.Verb == Verb.Until;

    /// <summary>
    /// Pairs each case with each seed: two cases and the seeds 2-4 make six rows.
    /// </summary>
    static TheoryData<T, int> WithSeeds<T>(IEnumerable<T> cases)
    {
        var data = new TheoryData<T, int>();
        foreach (var one in cases)
            foreach (var seed in Seeds) data.Add(one, seed);
        return data;
    }
}
