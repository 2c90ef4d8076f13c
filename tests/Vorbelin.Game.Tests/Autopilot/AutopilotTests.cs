/*
 * Plays an autopilot through a real level and through a small shaft level composed here, and
 * checks its gestures, its aim, its messages and how it recovers from crashes. Most tests build a
 * game with Shaft and hand it with a route text to Play, whose Beat call runs the game and returns
 * a log to judge. Tests that watch or disturb the run set RunTick on the game first. Such a hook
 * stands in for the plain tick, so it has to call simulation.Tick itself or the game would stand
 * still.
 */
namespace Vorbelin.Game.Tests;

public sealed class AutopilotTests
{
    /// <summary>
    /// Lies on the floor at height 4, so a character put at (4, 5) comes down on it.
    /// </summary>
    const string Spikes = "- {use: hazards/spikes, at: [4, 4], width: 2}";
    /// <summary>
    /// Splits the 22 from the floor at 4 to the exit at 26 into climbs of 10 and 12, which jumps
    /// can manage.
    /// </summary>
    const string Step = "- {use: terrain/plank, at: [-3, 14]}";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_keeps_to_the_limits_of_a_person(bool novice)
    {
        var game = Autopilot.NewGame(Playtest.SceneCalled("Lvl1"), seed: 1);
        // The release time starts at -100 so that the first press, with no gesture before it,
        // passes the check for a gap of 24 ticks.
        var (pressed, released, inARow, drags) = (0L, -100L, 0, 0);
        var onCharacter = false;
        game.RunTick = simulation =>
        {
            simulation.Tick();
            var (input, now) = (simulation.Input, simulation.Clock.Ticks);
            // Contacts count before the gesture of the same tick, so a super jump released while
            // touching something starts a new row at 1.
            if (simulation.Physics.ContactsOf(game.Character).Any(contact => contact.Kind == ContactKind.Collision)) inARow = 0;
            if (input.WasPressed(Control.Pointer))
            {
                // At 60 ticks a second, 24 ticks are 0.4 s, and the 9 ticks asked of a drag below
                // are 0.15 s.
                Assert.True(now - released >= 24, "0.4 s between gestures");
                Assert.True(Rect.Between(default, simulation.Screen.Size).Contains(input.PointerPosition));
                (pressed, onCharacter) = (now, game.Character.Get<Jumper>().AimIndicator.Enabled);
            }
            if (!input.WasReleased(Control.Pointer)) return;

            released = now;
            // A release counts as a drag only if the aim indicator was on in the tick of its
            // press; other gestures still move the release time.
            if (!onCharacter) return;
            drags++;
            Assert.True(now - pressed >= 9, "a drag lasts 0.15 s");
            Assert.True(++inARow <= 2, "two super jumps between contacts");
        };

        Assert.Null(new Autopilot(game, seed: 1, novice ? Skill.Novice : null).Beat(Route.Of("Lvl1"), allStars: true).Failure);
        // Without a least number of drags, a run that made none would pass the checks in the hook
        // unnoticed.
        Assert.True(drags >= 10);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void Its_aim_is_off_by_up_to_a_few_degrees(bool novice, float most)
    {
        var game = Playtest.Fixture("");
        var (hands, from) = (new Hands(game, seed: 1, novice ? Skill.Novice : null), new Vector2(500, 900));

        var errors = Enumerable.Range(0, 60).Select(_ =>
        {
            // The drag asked for points straight along x, at 0 degrees, so the angle of the drag
            // that arrives is itself the error.
            hands.Handle(() => from, new(200, 0));
            var drag = game.Game.Input.PointerPosition - from;
            return float.RadiansToDegrees(float.Atan2(drag.Y, drag.X));
        }).ToList();

        // Each end is bounded on both sides: for a limit of 4, the lowest of the 60 errors lies in
        // -4 to -3 and the highest in 3 to 4. An aim that is too good fails as well as one that is
        // too wild.
        Assert.InRange(errors.Min(), -most, -most * 0.75f);
        Assert.InRange(errors.Max(), most * 0.75f, most);
    }

    /// <summary>
    /// The first two helps need no route, as the autopilot finds their use by itself; the others
    /// need to be told what to touch or where to wait.
    /// </summary>
    [Theory]
    [InlineData("- {use: toys/rope, at: [-3, 20], swing: 15}", "")]
    [InlineData("- {use: toys/blast-pad, at: [-3, 4], height: 22}", "")]
    [InlineData("- {use: terrain/moving-ledge, at: [-3, 6], by: [0, 18], period: 12}", "touch -3 6\nuntil -3 24")]
    [InlineData("- {use: pickups/jar, colour: green, at: [3, 5]}", "touch 3 5\njar green")]
    [InlineData($"{Step}\n- {{use: toys/lever-door, lever: [3, 4], door: [-5.1, 19], turn: -90, height: 10.2}}", "touch 3 5")]
    public void It_gets_to_an_exit_that_no_jump_reaches(string help, string route)
    {
        var log = Play(Shaft(help), route);

        Assert.True(log is { Failure: null, Crashes: [] }, log.Summary);
    }

    /// <summary>
    /// Route lines are counted with their comments: in the second case "3 10" is the second step
    /// but is reported as test.route:3.
    /// </summary>
    [Theory]
    [InlineData("", "", "no safe way there on the way into the exit")]
    [InlineData(Step, "-3 14\n# in the air\n3 10", "no safe way to stand there on test.route:3 \"3 10\"")]
    [InlineData(Step, "jar red", "saw no such object on the screen on test.route:1")]
    public void A_failure_says_what_to_mend(string objects, string route, string expected) =>
        Assert.Contains(expected, Play(Shaft(objects), route).Failure);

    [Fact]
    public void It_names_the_coin_that_it_cannot_get()
    {
        // Two coins are laid and one name is expected, so the other coin must have been collected.
        var log = Play(Shaft($"{Step}\n- {{use: pickups/coin, points: [[3, 9], [8, 9]]}}"), "");

        Assert.Equal(["Coin1 (2)"], log.Missed.Select(coin => coin.Name));
    }

    /// <summary>
    /// With 5 lives a crash is survived within the same visit, so one scene load is expected; with
    /// 1 life the crash costs the last one and the level is loaded a second time. Both crash kinds
    /// must behave alike.
    /// </summary>
    [Theory]
    [InlineData("dest", "PlayerCamera", 5, 1)]
    [InlineData("dest", "PlayerCamera", 1, 2)]
    [InlineData("dest1", "PlayerCamera1", 5, 1)]
    [InlineData("dest1", "PlayerCamera1", 1, 2)]
    public void It_goes_on_after_a_crash_and_after_the_last_life(string crash, string rig, int lives, int visits)
    {
        var game = Shaft($"{Step}\n{Spikes}", crash, rig);
        game.Save.Set(Keys.Lives, lives);
        game.RunTick = simulation =>
        {
            // The move comes before the tick, so that tick already plays with the character above
            // the spikes.
            if (simulation.Clock.Ticks == 90) game.Place("tag:Player", new(4, 5));
            simulation.Tick();
        };

        var log = Play(game, "");

        Assert.True(log is { Failure: null, Crashes: [{ Cause: "blocki" }] }, log.Summary);
        Assert.Equal(visits, game.Game.SceneLoads);
    }

    [Fact]
    public void It_plays_again_for_a_star_that_is_missing()
    {
        var game = Autopilot.NewGame(Playtest.SceneCalled("Lvl1"), seed: 1);
        game.RunTick = simulation =>
        {
            // Reaching the exit this early ends the first visit with stars still missing, which
            // forces the second load expected below.
            if (simulation.Clock.Ticks == 300) game.Place("tag:Player", game.Need("Exit").Place);
            simulation.Tick();
        };

        Assert.Null(Play(game, "").Failure);
        Assert.Equal((2, 3), (game.Game.SceneLoads, game.Save.Get(Keys.Stars)));
    }

    /// <summary>
    /// The character stands on the floor at 4, and step is the index it should jump to, with 0 for
    /// no jump. In the second case it passes over two steps to "0 4.7". A touch in between holds it
    /// back, as do a target beyond the floor's reach (8) and one on the plank at 14, while 4.5 and
    /// -4 lie on the floor it stands on.
    /// </summary>
    [Theory]
    [InlineData("through 3 20\n0 4.7\n3 26", 1)]
    [InlineData("3 20\n-3 14\n0 4.7", 2)]
    [InlineData("3 20\ntouch 3 26\n0 4.7", 0)]
    [InlineData("3 20\n8 4.7", 0)]
    [InlineData("3 20\n4.5 4.7", 1)]
    [InlineData("3 20\n-4 4", 1)]
    [InlineData("3 20\n-3 14", 0)]
    public void It_takes_up_the_route_at_a_later_step_where_it_already_stands_or_on_its_ledge(string route, int step)
    {
        var game = Shaft(Step);
        game.Tick();
        var itinerary = new Itinerary(Route.Parse("test.route", route), new Level(game), gathers: false);

        // Overtake reports whether it moved the index, so its result and the index have to agree.
        Assert.Equal(step > 0, itinerary.Overtake());
        Assert.Equal(step, itinerary.Index);
    }

    /// <summary>
    /// Asks for all the stars, so a star left behind matters to the outcome even in tests with an
    /// empty route.
    /// </summary>
    static Logbook Play(Playtest game, string route) =>
        new Autopilot(game, seed: 1).Beat(Route.Parse("test.route", route), allStars: true);

    /// <summary>The exit is 22 above the ground.</summary>
    static Playtest Shaft(string objects, string crash = "dest", string rig = "PlayerCamera") =>
        Autopilot.NewGame(Playtest.Content.Compose("shaft", $$"""
        let: {world: garden, title: Shaft, gate: Nextover12, retry: [load: Lvl1], rig: {{rig}}, crash: {{crash}}}
        objects:
        - {use: level/{{(crash == "dest" ? "stage" : "gated-stage")}}}
        - {use: terrain/shaft, top: 40}
        - {use: terrain/ledge, at: [3, 26], width: 4}
        - {use: level/tram-exit, at: [3, 26]}
        {{objects}}
        """), seed: 1);
}
