/*
 * Checks that the autopilot, playing as a novice, is bound by what a person could see, learn and
 * do with a finger, and still finishes the early levels. The tests of sight pair an Eyes that is
 * limited to the screen with one that is not, and compare what the two survey. A limited Eyes
 * gains knowledge only when Look is called, so Watch calls it after each tick, and Climb uses
 * Watch to carry the character up the shaft. The tests of the hands read lateness directly, or
 * record presses and releases from a hook on the game's tick.
 */
namespace Vorbelin.Game.Tests;

public sealed class NoviceTests
{
    public static TheoryData<string> GentleStart => ["texttstory", "Lvl1", "Lvl2", "Push", "easylevel1", "easylevel2"];

    [Theory, MemberData(nameof(GentleStart))]
    public void A_newcomer_finishes_the_first_levels(string scene)
    {
        // Stars are not asked for: reaching the end is enough for a newcomer.
        var log = Beat.Play(scene, seed: 1, allStars: false, skill: Skill.Novice);

        Assert.True(log.Failure is null, log.Summary);
    }

    [Fact]
    public void It_knows_only_what_the_screen_has_shown_in_this_attempt()
    {
        var game = Shaft("- {use: terrain/plank, at: [-3, 30]}");
        // The last argument limits the eyes to what has been on the screen; with false they survey
        // the whole level without looking.
        var (eyes, allSeeing) = (new Eyes(game, game.Character, true), new Eyes(game, game.Character, false));
        var goal = new Goal(Arrival.Stand, new(-3, 30), new(-3, 30), [], null);
        // The view is nullable and is read as present just below, so a look has to come first.
        eyes.Look();
        var view = eyes.View!.Value;

        Assert.All(eyes.Survey(goal), thing => Assert.True(view.Overlaps(Rect.Between(thing.Min, thing.Max))));
        var plank = Assert.Single(allSeeing.Survey(goal), thing => thing.Collider.Node.Name == "Plank");
        Assert.False(eyes.Knows(plank.Collider));

        // Up there it sees the plank, and down again it still knows of it, as it knows of the floor that it left.
        var floor = eyes.Survey(goal).First(thing => thing.Collider.Shape.DistanceTo(game.Character.Place, out _) < 1).Collider;
        // Stops 2 below the plank at 30, near enough for the camera to show it.
        Climb(game, eyes, to: 28);
        game.Place("tag:Player", new(0, 5));
        // Two seconds let the camera come down again, so that the plank is out of view and is
        // known from memory alone.
        for (var tick = 0; tick < 120; tick++) Watch(game, eyes);

        Assert.False(eyes.View!.Value.Overlaps(Rect.Between(plank.Min, plank.Max)));
        Assert.True(eyes.Knows(plank.Collider) && eyes.Knows(floor));
        // Memory belongs to one Eyes: a new one on the same game has not seen the plank.
        Assert.False(new Eyes(game, game.Character, true).Knows(plank.Collider));
    }

    [Fact]
    public void It_learns_how_a_thing_moves_only_by_watching_it()
    {
        var game = Shaft("- {use: hazards/shuttling-saw, at: [-3, 9], by: [6, 0], period: 3}");
        var eyes = new Eyes(game, game.Character, true);
        var goal = new Goal(Arrival.Stand, new(3, 26), new(3, 26), [], null);
        // Surveys afresh at each call, because a thing describes what was known when it was
        // surveyed; first and watched must keep their older answers.
        Thing Saw() => eyes.Survey(goal).Single(thing => thing.Role == Role.Deadly);

        eyes.Look();
        var first = Saw();
        // One look is already done, so the loop adds TicksToLearn - 2 and watched is taken after
        // TicksToLearn - 1 looks. The single Watch that follows makes the count complete, which
        // pins the change to that very tick.
        for (var looks = 1; looks < Skill.TicksToLearn - 1; looks++) Watch(game, eyes);
        var watched = Saw();
        Watch(game, eyes);

        // Until then it stands for anywhere near where it has been seen and, once seen to move, goes on as it goes now.
        Assert.True(first is { Moves: false, IsWayward: true });
        Assert.True(watched is { Moves: true, IsWayward: true });
        Assert.True(Saw() is { Moves: true, IsWayward: false });
        var allSeeing = new Eyes(game, game.Character, false).Survey(goal).Single(thing => thing.Collider == first.Collider);
        Assert.True(allSeeing is { Moves: true, IsWayward: false });
    }

    [Fact]
    public void Its_timing_is_off_by_up_to_six_ticks_either_way_as_the_seed_decides()
    {
        static List<int> Lateness(int seed, Skill skill)
        {
            // A new fixture for each call leaves the seed and the skill as the only differences
            // between two lists.
            var hands = new Hands(Playtest.Fixture(""), seed, skill);
            return [.. Enumerable.Range(0, 200).Select(_ => hands.Lateness())];
        }

        var once = Lateness(1, Skill.Novice);

        // 200 draws are enough to meet both ends of the range, so this checks that the limits are
        // reached as well as kept.
        Assert.Equal((-6, 6), (once.Min(), once.Max()));
        Assert.Equal(once, Lateness(1, Skill.Novice));
        Assert.NotEqual(once, Lateness(2, Skill.Novice));
        Assert.All(Lateness(1, Skill.Practised), lateness => Assert.Equal(0, lateness));
    }

    [Fact]
    public void A_finger_on_glass_lets_go_a_drag_away_from_where_it_pressed()
    {
        var game = Autopilot.NewGame(Playtest.SceneCalled("Lvl1"), seed: 1);
        var (pressedAt, onCharacter, drags) = (Vector2.Zero, false, new List<float>());
        game.RunTick = simulation =>
        {
            simulation.Tick();
            var input = simulation.Input;
            if (input.WasPressed(Control.Pointer))
                (pressedAt, onCharacter) = (input.PointerPosition, game.Character.Get<Jumper>().AimIndicator.Enabled);
            // Measured in screen pixels between the press and the release, so a camera that moves
            // during the drag must not change the length.
            if (input.WasReleased(Control.Pointer) && onCharacter) drags.Add(Vector2.Distance(input.PointerPosition, pressedAt));
        };

        Assert.Null(new Autopilot(game, seed: 1, Skill.Novice).Beat(Route.Of("Lvl1"), allStars: false).Failure);

        // The drag is as long as the screen allows, in steps of 10 pixels, whatever the camera did.
        Assert.NotEmpty(drags);
        // A length of 137 would round to 140 and fail, while 140.005 passes as float error.
        Assert.All(drags, length => Assert.Equal(float.Round(length / 10) * 10, length, 0.01f));
        // Rounded first, so that float error cannot push a drag of the greatest length over the
        // limit.
        Assert.All(drags, length => Assert.InRange(float.Round(length), 30, Hands.DragPixels));
    }

    static void Watch(Playtest game, Eyes eyes)
    {
        // The tick comes first, so the eyes see the state it has just produced.
        game.Tick();
        eyes.Look();
    }

    /// <summary>Carries the character up the shaft, and lets the camera catch up.</summary>
    static void Climb(Playtest game, Eyes eyes, float to)
    {
        var body = game.Character.Get<Body>();
        // Small steps let the camera follow and the eyes look on the way; setting the velocity to
        // zero each time keeps gravity from building up speed.
        for (var y = game.Character.Place.Y; y < to; y += 0.1f)
        {
            game.Place("tag:Player", new(0, y));
            body.Velocity = default;
            Watch(game, eyes);
        }
        // Holds the character in place for two seconds, as it would fall while the camera catches
        // up.
        for (var tick = 0; tick < 120; tick++)
        {
            game.Place("tag:Player", new(0, to));
            body.Velocity = default;
            Watch(game, eyes);
        }
    }

    /// <summary>The exit is 22 above the ground, well out of sight from the start.</summary>
    static Playtest Shaft(string objects) => GardenShaft.Start("- {use: terrain/ledge, at: [3, 26], width: 4}\n- {use: level/tram-exit, at: [3, 26]}\n" + objects);
}
