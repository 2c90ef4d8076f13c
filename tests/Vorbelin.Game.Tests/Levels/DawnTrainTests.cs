/*
 * Rides the trains of the real scene westwards, so X falls as a ride goes on. Board puts the
 * character and the camera at a start, Hop taps over the thorns until a given X is passed, and
 * TickInView checks the view after its tick. The tests combine these for whole rides, for a crash
 * with a restart from a halt, and for leaps in all directions.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The two rides of "GF", on the real scene. At every tick of a ride, the character has to be in full view.</summary>
public class DawnTrainTests
{
    const float Station = -47;
    const float Terminus = -470;
    const float Hoist = -487.6f;
    const float Summit = -584.6f;

    static readonly Vector2 EmptySky = new(300, 500);

    [Fact]
    public void Taps_alone_get_a_rider_through_both_rides_across_a_pause_and_on_a_second_visit()
    {
        var game = Start();
        for (var visit = 0; visit < 2; visit++)
        {
            Board(game, Station);
            Hop(game, until: -110);
            game.Escape();
            var pausedAt = game.Character.Place;
            game.Wait(5);
            // The first Escape pauses, so five seconds may not move the rider at all. The second
            // one lets the ride go on.
            Assert.Equal(pausedAt, game.Character.Place);
            game.Escape();
            Hop(game, until: Terminus + 2);
            game.Wait(3);

            Board(game, Hoist);
            Hop(game, until: Summit + 2);

            Assert.Equal(5, game.Save.Get(Keys.Lives));
            // The list of sounds goes on growing over both visits: 3 whistles after the first, 6
            // after the second.
            Assert.Equal(3 * (visit + 1), game.Heard.Count(sound => sound == "train-whistle"));
            game.Load("GF");
        }
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// The halt is the last one passed before the crash: a rider who stops hopping at -250 waits at
    /// -188, and one who stops at -50 is back at the station.
    /// </summary>
    [Theory]
    [InlineData(Station, -50, Station, Terminus)]
    [InlineData(Station, -250, -188, Terminus)]
    [InlineData(Station, -430, -329, Terminus)]
    [InlineData(Hoist, -540, Hoist, Summit)]
    public void After_a_crash_the_wagon_waits_at_the_last_halt_for_the_gates(
        float from, float stopsHopping, float halt, float end)
    {
        var game = Start();
        Board(game, from);
        Hop(game, until: stopsHopping);
        // Without further taps the next thorns are hit, which takes the lives from 5 to 4.
        game.WaitUntil(() => game.Save.Get(Keys.Lives) == 4);

        // Twelve seconds without input show that the wagon stays at the halt until CarryOn is
        // tapped.
        game.Wait(12);
        Assert.Equal(halt, game.Character.Place.X, 0.1);
        game.Tap("CarryOn");
        Hop(game, until: end + 2);

        Assert.Equal(4, game.Save.Get(Keys.Lives));
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData(Station, Terminus)]
    [InlineData(Hoist, Summit)]
    public void No_leap_gets_a_rider_off_the_train(float from, float end)
    {
        var game = Start();
        // With the hazards off, no crash can send the rider back, so only the leaps can take it
        // off the train. The list is copied first because the loop changes the nodes it was picked
        // from.
        foreach (var hazard in game.Game.Stage.Nodes.Where(node => node.Tag == Tags.Deadly).ToList()) hazard.Active = false;
        Board(game, from);

        for (var leap = 0; leap < 200 && game.Character.Place.X > end + 12; leap++)
        {
            // The integer division keeps one direction for four leaps: 0 to 3 go at 0 degrees, 4
            // to 7 at 67, 8 to 11 at 134.
            game.Drag("tag:Player", Vectors.AtDegrees(leap / 4 * 67) * 200);
            for (var tick = 0; tick < 20; tick++) TickInView(game);
        }

        // The lower bound catches a rider who went past the end, the upper one a ride that did not
        // arrive within 200 leaps.
        Assert.InRange(game.Character.Place.X, end, end + 12);
    }

    static Playtest Start() => Playtest.Start("GF", (Keys.Lives, 5));

    static void Board(Playtest game, float x)
    {
        game.Place("tag:Player", new(x, 78.3f));
        // The camera is moved along with the rider, as it would otherwise start the ride far away
        // and the view check would fail.
        game.Camera.Node.Place = new(x, 82);
        game.Wait(1);
    }

    /// <summary>Rides west, and taps a little before each lot of thorns.</summary>
    static void Hop(Playtest game, float until)
    {
        float[] thorns = [.. game.Game.Stage.Nodes.Where(node => node.Name == "Thorns").Select(node => node.Place.X)];
        for (var tick = 0; game.Character.Place.X > until; tick++)
        {
            // A ride that stalls would loop for ever, so it is given up after 70 seconds' worth of
            // ticks.
            Assert.True(tick < 70 * Simulation.TicksPerSecond, $"The ride has stopped at {game.Character.Place}");
            // The rider moves towards lower X, so a positive difference means thorns still ahead.
            // The band is half a unit wide because the position advances in steps and would rarely
            // hit one exact distance.
            if (Array.Exists(thorns, x => game.Character.Place.X - x is > 7 and < 7.5f)) game.Tap(EmptySky);
            TickInView(game);
        }
    }

    static void TickInView(Playtest game)
    {
        game.Tick();
        // The added 0.7 is a margin around the character's centre, so that all of it has to be in
        // view.
        var offset = Vector2.Abs(game.Character.Place - game.Camera.Node.Place) + new Vector2(0.7f);
        // Size is half the height of the view, and a 9 to 16 portrait screen gives the width. At
        // size 10 the half view is 5.625 by 10, so the centre may be less than 4.925 off sideways.
        var halfView = new Vector2(9f / 16, 1) * game.Camera.Size;
        Assert.True(Vector2.LessThanAll(offset, halfView), $"Out of view at {game.Character.Place}");
    }
}
