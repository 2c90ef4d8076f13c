/*
 * Drives the character with taps and drags and checks its jumps, sounds and faces. Standing builds
 * a floor with the character at rest on it, the tests act through the game's pointer, and Apex or
 * Faces reads the result. A tap away from the character makes a plain jump and a drag on it a
 * super jump. Apex and the waits run the game, so their order in a test matters: a jump is armed
 * again only after a landing.
 */
namespace Vorbelin.Game.Tests;

public class JumperTests
{
    /// <summary>
    /// Far from the character, so that a tap here is not taken as one on it.
    /// </summary>
    static readonly Vector2 Elsewhere = new(60, 60);

    [Theory]
    [InlineData(300, 2.0)]
    [InlineData(400, 3.5)]
    public void A_tap_rises_by_the_force_in_play_also_out_of_a_freeze(float force, float height)
    {
        var game = Standing();
        game.State<JumpLocks>().Force = force;
        game.Tap(Elsewhere);
        Assert.Equal(height, Apex(game), 0.1);

        // A kinematic body does not move under forces, so the tap has to end the freeze for the
        // same height to be reached again.
        game.Character.Get<Body>().IsKinematic = true;
        game.Wait(1);
        game.Tap(Elsewhere);
        Assert.Equal(height, Apex(game), 0.1);
    }

    [Theory]
    [InlineData("Ground", true)]
    [InlineData("Player2", true)]
    [InlineData("Ice", false)]
    public void Only_a_landing_on_ground_arms_the_next_tap(string tag, bool armed)
    {
        var game = Standing(tag);
        game.Tap(Elsewhere);
        game.Wait(0.3f);
        // This tap comes in mid-air and must add nothing: the highest point stays at the 2 of a
        // single jump.
        game.Tap(Elsewhere);
        Assert.Equal(2, Apex(game), 0.1);

        // Apex has run long enough for a landing, so whether this tap rises depends on the tag of
        // the floor alone.
        game.Tap(Elsewhere);
        Assert.Equal(armed, Apex(game) > 1);
    }

    /// <summary>
    /// Screen y points down, so a drag of (-150, -200), 250 long, throws along (-0.6, 0.8). Drags
    /// of 30 and 400 must give the same speed, and one of no length gives none.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1, 0)]
    [InlineData(400, 0, 1, 0)]
    [InlineData(-150, -200, -0.6f, 0.8f)]
    [InlineData(0, 0, 0, 0)]
    public void A_drag_throws_along_its_direction_whatever_its_length_even_in_a_pause(float dx, float dy, float x, float y)
    {
        var game = Standing();
        (game.State<JumpLocks>().Paused, game.State<PowerUp>().Floating) = (true, true);
        game.Place(Names.Character, new(0, 3));

        game.Drag(Names.Character, new(dx, dy));
        // Clears the speed gained so far, so that the velocity read after the next tick is the
        // throw's own.
        game.Character.Get<Body>().Velocity = Vector2.Zero;
        game.Tick();

        // Comes to about 4.42 along the direction.
        var expected = new Vector2(x, y) * 300 / float.Sqrt(2) / 0.8f / 60;
        Assert.Equal(0, Vector2.Distance(expected, game.Character.Get<Body>().Velocity), 0.01);
    }

    [Fact]
    public void A_locked_super_jump_does_nothing_until_Gaga_resets_everything()
    {
        var game = Standing(more: "- {name: Gaga, at: [5, 3], box: }");
        var locks = game.State<JumpLocks>();
        (locks.SuperLocked, locks.Paused, locks.Force) = (true, true, 800);

        game.Drag(Names.Character, new(0, -200));
        // The centre rests at about height 0, so a highest point of 0 means that it did not leave
        // the floor.
        Assert.Equal(0, Apex(game), 0.05);

        // Sets the character down on Gaga, whose touch brings back the force of 300 and opens both
        // locks.
        game.Place(Names.Character, new(5, 4.3f));
        game.Wait(0.5f);
        Assert.Equal((false, false, 300), (locks.SuperLocked, locks.Paused, locks.Force));
    }

    [Fact]
    public void The_jump_sounds_take_turns()
    {
        var game = Standing();
        for (var jump = 0; jump < 7; jump++)
        {
            game.Tap(Elsewhere);
            // Lets the character land, or the next tap would find no jump armed.
            Apex(game);
        }
        for (var jump = 0; jump < 4; jump++) game.Tap(Names.Character);

        // The plain jumps begin at 2 and wrap from 6 to 1. Seven taps give eight jump sounds,
        // because the first tap on the character, still on the floor, sounds jump-3 before its
        // super-1.
        Assert.Equal(
            "jump-2 jump-3 jump-4 jump-5 jump-6 jump-1 jump-2 jump-3 super-1 super-2 super-3 super-1",
            string.Join(' ', game.Heard.Where(sound => sound.StartsWith("jump") || sound.StartsWith("super"))));
    }

    [Fact]
    public void A_long_fall_shows_the_falling_face_and_ends_in_a_daze()
    {
        var game = Standing();
        game.Tap(Elsewhere);
        Assert.Equal(["Jumping"], Faces(game));

        game.Place(Names.Character, new(0, 30));
        game.Wait(2.1f);
        Assert.Equal(["Falling"], Faces(game));

        game.WaitUntil(() => game.Heard.Contains("thud"));
        // The face is still dazed 0.3 s after the thud and normal again 0.5 s later, so the daze
        // must end between these two checks.
        game.Wait(0.3f);
        Assert.Equal(["Dazed"], Faces(game));

        game.Wait(0.5f);
        Assert.Equal(["Normal"], Faces(game));
        Assert.Single(game.Heard, "fall");
    }

    [Fact]
    public void A_power_up_swaps_the_face_for_its_bubble_and_hushes_the_jumps()
    {
        var game = Standing();
        var powerUp = game.State<PowerUp>();
        (powerUp.Colour, powerUp.TicksLeft) = (JarColour.Blue, 100);
        game.Tick();
        game.Tap(Elsewhere);
        Assert.Equal(["blue"], Faces(game));
        Assert.DoesNotContain(game.Heard, sound => sound.StartsWith("jump"));

        (powerUp.Colour, powerUp.TicksLeft) = (null, 0);
        // Faces follow the power-up's state in a tick, not at the moment it is set.
        game.Tick();
        Assert.Equal(["Normal"], Faces(game));
    }

    static Playtest Standing(string tag = "Ground", string more = "")
    {
        // The floor's top is at -0.7, so the character's centre comes to rest near 0 and its
        // height reads directly as the rise of a jump.
        var game = Playtest.Fixture(
            $"- {{tag: {tag}, at: [0, -1.2], box: {{size: [40, 1]}}}}\n- {{use: characters/character}}\n{more}");
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Runs 110 ticks, nearly two seconds, and returns the greatest height of the centre; callers
    /// also use it just to let a jump play out.
    /// </summary>
    static float Apex(Playtest game) => Enumerable.Range(0, 110).Max(_ =>
    {
        game.Tick();
        return game.Character.Position.Y;
    });

    /// <summary>
    /// Lists faces and bubbles together, so a test that expects one name also proves that no other
    /// is showing.
    /// </summary>
    static IEnumerable<string> Faces(Playtest game)
    {
        var jumper = game.Character.Get<Jumper>();
        return jumper.Faces.Concat(jumper.Bubbles).Where(face => face.Active).Select(face => face.Name);
    }
}
