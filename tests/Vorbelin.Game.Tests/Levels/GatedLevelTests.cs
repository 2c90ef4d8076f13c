/*
 * Checks what the gates do after a crash in Scene1 and Scene2, and how the lever and the boulder
 * clear a blocked way. The tests place the player directly at a checkpoint, a danger or the lever
 * instead of walking there. Crash returns once the gates have had seven seconds to close, and
 * ThrowLever returns just after the lever is reached, so a test goes on from there with its own
 * taps and waits.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The quarry and the clock tower, whose crashes slam the gates.</summary>
public class GatedLevelTests
{
    /// <summary>
    /// Each row gives a checkpoint and the view that belongs to it. The view need not centre on the
    /// checkpoint: the one at x = 67.4 is seen from x = 70.
    /// </summary>
    [Theory]
    [InlineData("Scene1", 30.6f, 9, 30.6f, 15)]
    [InlineData("Scene1", 67.4f, 25, 70, 15)]
    [InlineData("Scene1", 82, 39, 80, 15)]
    [InlineData("Scene1", 91.4f, 60, 95, 23)]
    [InlineData("Scene2", -4.2f, 75, 0, 10)]
    public void The_gates_open_on_the_checkpoint_in_its_own_view(string scene, float x, float y, float viewX, float zoom)
    {
        // With two lives the crash leaves one, so CarryOn is offered.
        var game = Playtest.Start(scene, (Keys.Lives, 2));
        game.Place("tag:Player", new(x, y));
        game.Wait(1);

        Crash(game);
        game.Tap("CarryOn");
        game.Wait(3);

        Assert.Null(game.Find("CarryOn"));
        Assert.InRange(Vector2.Distance(game.Character.Place, new(x, y)), 0, 0.5f);
        Assert.Equal(viewX, game.Camera.Node.Place.X, 0.2f);
        Assert.Equal(zoom, game.Camera.Size, 0.2f);
        game.Tap(new Vector2(540, 600));
        game.Wait(0.5f);
        Assert.True(game.Character.Place.Y > y + 1, "a tap should jump again");
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("Scene1", "Retry", "Scene1")]
    [InlineData("Scene1", "ToMenu", "xxs")]
    [InlineData("Scene2", "Retry", "Scene2")]
    public void The_gates_after_the_last_life_have_a_way_out(string scene, string button, string leadsTo)
    {
        // The single life is spent by the crash, which is why CarryOn is missing and the other
        // buttons have to lead on.
        var game = Playtest.Start(scene, (Keys.Lives, 1));

        Crash(game);
        Assert.Null(game.Find("CarryOn"));
        game.Tap(button);
        game.Wait(2);

        Assert.Equal(leadsTo, game.Scene);
        Assert.Null(game.Find("Spent"));
        Assert.Equal(1, game.Game.Clock.Scale);
    }

    [Fact]
    public void The_boulder_clears_the_way_by_itself_and_spares_whoever_stands_under_it()
    {
        var game = ThrowLever();
        game.Place("tag:Player", new(103, 59.8f));

        game.Wait(11);

        Assert.Null(game.Find("Blocks"));
        Assert.NotNull(game.Find("Treasure"));
        // The player was put at 59.8 and may settle by 0.2 at most, so the boulder neither lifts
        // nor removes whoever stands there.
        Assert.InRange(game.Character.Place.Y, 59.6f, 59.8f);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void The_way_opens_even_if_the_boulder_goes_astray()
    {
        var game = ThrowLever();
        // Far from its path the boulder cannot reach the blocks, so they have to go without it.
        // The wait is 17 seconds here instead of 11.
        game.Place("bo517x", new(0, 7));

        game.Wait(17);

        Assert.Null(game.Find("Blocks"));
        Assert.Null(game.Find("bo517x"));
    }

    static Playtest ThrowLever()
    {
        var game = Playtest.Start("Scene1");
        game.Wait(1);
        // Makes sure that the way is blocked to begin with; otherwise its being open later would
        // prove nothing.
        Assert.NotNull(game.Find("Blocks"));
        game.Place("tag:Player", new(95.4f, 59.8f));
        game.Wait(0.2f);
        return game;
    }

    static void Crash(Playtest game)
    {
        // The spots are fixed for the two scenes used here; a row for a third scene would need its
        // own.
        game.Place("tag:Player", game.Scene == "Scene1" ? new(76.2f, 33.4f) : new(4.3f, 29));
        game.Wait(7);
    }
}
