/*
 * Checks the harbour's lock and its rides with the real character in Playground. The lock tests
 * put the character at the lever or outside the gate, wait, and read the water's effect from the
 * character's height and the gate from whether Bars can be found. The ride test sets the character
 * on a moving deck and compares the two positions once a second.
 */
namespace Vorbelin.Game.Tests;

public class HarbourTests
{
    [Fact]
    public void A_lock_shuts_and_lifts_the_character_and_is_ready_again_once_it_has_drained()
    {
        var game = Playground.With(
            "- {use: worlds/harbour/lock, at: [0, 5], width: 10, rise: 12, lever: [-3, 1], gate: [5.8, 1]}");

        for (var turn = 0; turn < 2; turn++)
        {
            // The lever is placed relative to the lock, so it is at (-3, 6), just below this
            // point. Full water lifts the character to 5 + 12 = 17, and draining brings it back to
            // 5. The second turn shows that the lock can be used again.
            game.Throw(new(-3, 7));
            game.Wait(7);
            Assert.Equal(17, game.Character.Place.Y, tolerance: 0.3f);
            Assert.NotNull(game.Find("Bars"));

            game.Throw(new(2, 17.2f));
            game.Wait(7);
            Assert.Equal(5, game.Character.Place.Y, tolerance: 0.3f);
            Assert.Null(game.Find("Bars"));
        }
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void A_lock_drains_early_for_a_character_who_is_back_outside_its_gate()
    {
        var game = Playground.With(
            "- {use: worlds/harbour/lock, at: [0, -1], width: 10, rise: 40, lever: [-3, 1], gate: [5.8, 1]}");
        game.Throw(new(10, 1));
        game.Wait(1);
        game.Throw(new(-3, 1));
        game.Wait(6);
        Assert.True(game.Character.Place.Y > 10);

        // x = 10 is beyond the gate at 5.8. With a rise of 40 the lock is left before it could
        // count as a finished ride up.
        game.Throw(new(10, 1));
        game.Wait(5.2f);

        Assert.Null(game.Find("Bars"));
        Assert.Equal(-1, game.Need("Top").Place.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("swinging-load, at: [0, 20], drop: 12.4, degrees: 14", "Load")]
    [InlineData("travelling-load, at: [0, 20], drop: 15, by: [9.6, 1.4], period: 8", "Load")]
    [InlineData("wheel, at: [0, 12], period: 14", "Load")]
    [InlineData("boat, at: [0, 3], by: [-12, 0], period: 10", "Boat")]
    public void A_rider_stays_in_the_middle_of_what_carries_it(string ride, string name)
    {
        var game = Playground.With($"- {{use: worlds/harbour/{ride}, let: {{world: harbour}}}}");
        var deck = game.Need(name);
        // The offset from the deck's centre to a standing rider is taken once, so it holds only
        // for a deck that stays level.
        var above = new Vector2(0, deck.Get<Collider>().Shape.Max.Y - deck.Place.Y + Playground.Standing);
        game.Throw(deck.Place + above);

        // Thirty seconds cover two full turns even of the wheel, whose period of 14 is the longest
        // here.
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            Assert.InRange(Vector2.Distance(deck.Place + above, game.Character.Place), 0, 0.8f);
        }
    }
}
