/*
 * Plays the rocket ride of Scene11 from the pad at height 231 to the dock at 1030, with its
 * prizes, pauses and crashes. Start loads the level, Board brings the character into the rocket,
 * and the clock of the ride runs from there, so the seconds given to Ride count from boarding.
 * Ride also checks at every tick that the character is on the screen. RideToTheDock finishes a
 * trip and checks both heights. Times in the tests are cumulative: time spent in one step shifts
 * all that follow.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The ride as the level stages it: with its decks, its streams and its gates.</summary>
public class RocketLevelTests
{
    const string Level = "Scene11";
    /// <summary>
    /// The heights of pad and dock. A character that stands on either is 0.7 higher, which the
    /// assertions add.
    /// </summary>
    const float PadTop = 231;
    const float DockTop = 1030;

    static readonly Vector2 OpenSky = new(200, 700);

    [Fact]
    public void The_ride_keeps_its_timeline_on_two_visits_and_leads_to_the_exit()
    {
        var game = Start();
        // The second visit comes through Retry in the same game, so it fails if the first leaves
        // anything of its ride behind.
        for (var visit = 0; visit < 2; visit++)
        {
            Board(game);
            // The checks fall at 3, 11.9 and 13.1 seconds after boarding: the pad still at rest,
            // the start not yet given, and the pad 19 units up.
            Ride(game, 3);
            Assert.Equal(PadTop, game.Need("Pad").Place.Y, 0.05);
            Ride(game, 8.9f);
            Assert.Equal(false, game.Peek("acele3.speedstart"));
            Ride(game, 1.2f);
            Assert.Equal(PadTop + 19, game.Need("Pad").Place.Y, 0.1);
            Assert.Equal(15f, game.Peek("acele3.acceleration2"));
            // Heard keeps growing over both visits, so the ten of the earlier visit are taken off.
            Assert.Equal(10, game.Heard.Count(clip => clip == "countdown") - 10 * visit);
            RideToTheDock(game);

            game.Drag(Names.Character, new(300, -100));
            game.Wait(2);
            game.Drag(Names.Character, new(300, -100));
            Ride(game, 2);
            // During the ride the character stays between x = 147 and 161; beyond 162 it has left
            // the rocket's field.
            Assert.True(game.Character.Place.X > 162, "the field still holds the character");
            game.Touch("Exit");
            game.Wait(12);
            // The same numbers hold after the second visit: stars that were already earned do not
            // count twice, and no life is lost on the way.
            Assert.Equal((2, 5), (game.Save.Get(Keys.Stars), game.Save.Get(Keys.Lives)));
            game.Tap("Retry");
            game.Wait(1);
        }
    }

    /// <summary>
    /// The seconds are the moment of the hop after boarding. Lives start at 5, so 6 means one was
    /// caught; the coins come as five.
    /// </summary>
    [Theory]
    [InlineData(16.4f, Keys.Coins, 5)]
    [InlineData(45.1f, Keys.Lives, 6)]
    [InlineData(58.6f, Keys.Diamonds, 1)]
    public void A_hop_at_the_right_time_takes_what_flies_over(float seconds, string prize, int count)
    {
        var game = Start();
        Board(game);
        Ride(game, seconds);
        game.Tap(OpenSky);
        RideToTheDock(game);

        Assert.Equal(count, game.Save.Get(prize));
    }

    [Fact]
    public void No_jumping_about_leaves_the_character_behind()
    {
        var game = Start();
        Board(game);
        // 26 hops of half a second cover at least 13 seconds, from before the start into the
        // flight. Each turns 67 degrees from the last, so they go in many directions.
        for (var jump = 0; jump < 26; jump++)
        {
            game.Drag(Names.Character, Vectors.AtDegrees(-67 * jump) * 200);
            Ride(game, 0.5f);
        }

        Assert.InRange(game.Character.Place.Y - game.Need(Names.Rocket).Place.Y, 0.6, 11);
        Assert.InRange(game.Character.Place.X, 147, 161);
        Assert.Equal(15f, game.Peek("acele3.acceleration2"));
    }

    /// <summary>
    /// The moments lie before the start, at its very edge (11.9) and in flight (21.3).
    /// </summary>
    [Theory]
    [InlineData("Hold", 7)]
    [InlineData("Hold", 11.9f)]
    [InlineData("Hold", 21.3f)]
    [InlineData("back key", 11.9f)]
    [InlineData("back key", 21.3f)]
    public void The_ride_and_all_that_flies_with_it_wait_out_a_pause(string by, float seconds)
    {
        var game = Start();
        Board(game);
        Ride(game, seconds);
        string[] parts = [Names.Character, Names.Rocket, "Pad", "Clouds"];
        // A part that is not in the scene gives null, and then has to be null after the wait too.
        Vector2?[] Places() => [.. parts.Select(part => game.Find(part)?.Place)];

        if (by == "Hold") game.Tap("Hold");
        else game.Escape();
        // The pause gets a moment to take hold before the places are noted; the ten seconds after
        // that must not move anything.
        game.Wait(0.1f);
        var held = Places();
        game.Wait(10);
        Assert.Equal(held, Places());

        if (by == "Hold") game.Tap("CarryOn");
        else game.Escape();
        RideToTheDock(game);
        Assert.Equal((5, 0), (game.Save.Get(Keys.Lives), game.Peek("Pausesystemrocket.numer")));
    }

    [Fact]
    public void A_press_on_the_hold_button_is_no_jump()
    {
        var game = Start();
        Board(game);
        Ride(game, 2);
        // The finger is pressed and not lifted, so a jump at the press would show in the height.
        game.Press(game.OnScreen("Hold"));
        game.Wait(0.5f);

        Assert.Equal(PadTop + 0.7, game.Character.Place.Y, 0.05);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(7, true)]
    public void After_a_crash_in_flight_the_ride_can_be_taken_again(int slot, bool rocketIsHit)
    {
        var game = Start(slot: slot);
        Board(game);
        // In the second case this one is moved into the rocket's path, so that the rocket itself
        // is hit. In the first the character hops into the bats and the rocket's mover stays
        // enabled.
        var mine = game.Game.Stage.Nodes.Last(node => node.Tag == Tags.Deadly);
        if (rocketIsHit) mine.Place = new(154, 400);
        else HopIntoTheBats(game);
        game.WaitUntil(() => game.Save.Get(Keys.Lives) == 4);
        Assert.Equal(rocketIsHit, game.Need(Names.Rocket).Get<RocketMover>() is { Enabled: false });
        // Moved well away from the path, or the second ride would end in the same crash.
        mine.Place = new(0, 400);

        game.Wait(6.1f);
        game.Tap("CarryOn");
        game.Wait(1.1f);
        // Back at x = 141.6, the spot where Board first puts the character.
        Assert.Equal(141.6, game.Character.Place.X, 0.1);
        Ride(game, 1);

        Board(game);
        RideToTheDock(game);
        Assert.Equal(4, game.Save.Get(Keys.Lives));
    }

    [Fact]
    public void After_the_last_life_the_gates_offer_a_retry_and_open_only_for_a_bought_life()
    {
        var game = Start(lives: 1);
        Board(game);
        HopIntoTheBats(game);
        game.Wait(8);
        Assert.Equal(3, game.Peek("Pausesystemrocket.numer"));
        Assert.Null(game.Find("CarryOn"));
        Assert.NotNull(game.Find("Retry"));

        // Closing and opening the pause with the back key must not bring CarryOn to a player
        // without lives.
        game.Escape();
        game.Wait(0.5f);
        game.Escape();
        game.Wait(1);
        Assert.Null(game.Find("CarryOn"));

        // Stands for the bought life. The gates have to notice it while they are already shut.
        game.Save.Set(Keys.Lives, 1);
        game.Wait(0.1f);
        game.Tap("CarryOn");
        game.Wait(1.1f);
        Board(game);
        HopIntoTheBats(game);
        game.Wait(8);
        game.Tap("Retry");
        game.Wait(1);
        // Retry goes to the start of the level, x = 0, and not to the checkpoint at 141.6.
        Assert.Equal((0, 0), (game.Peek("Pausesystemrocket.numer"), game.Character.Place.X));
    }

    static Playtest Start(int lives = 5, int slot = 1) => Playtest.Start(Level, (Keys.Lives, lives), (Keys.Character, slot));

    /// <summary>
    /// The order counts: five seconds at the checkpoint come first, since a crash later returns
    /// there, then a step onto the pad, then a drop into the rocket. It ends when the ride notes
    /// the boarding and fails if that takes over a second.
    /// </summary>
    static void Board(Playtest game)
    {
        game.Place(Names.Character, new(141.6f, PadTop));
        game.Wait(5);
        game.Place(Names.Character, new(150, PadTop + 0.7f));
        game.Wait(1);
        game.Place(Names.Character, new(154, PadTop + 2));
        game.WaitUntil(() => game.State<Ride>().BoardedAt is not null, seconds: 1);
    }

    /// <summary>
    /// Has to follow Board directly, because the hop meets the bats only at this time of the ride.
    /// Lives are read beforehand, so it works with any number of them.
    /// </summary>
    static void HopIntoTheBats(Playtest game)
    {
        var lives = game.Save.Get(Keys.Lives);
        Ride(game, 20.8f);
        game.Tap(OpenSky);
        game.WaitUntil(() => game.Save.Get(Keys.Lives) < lives, seconds: 2);
    }

    static void RideToTheDock(Playtest game)
    {
        // Goes in steps of a second, up to 75. A ride that never arrives ends the loop as well and
        // then fails on the heights below.
        for (var seconds = 0; seconds < 75 && game.State<Ride>().ArrivedAt is null; seconds++) Ride(game, 1);
        Ride(game, 4);
        Assert.Equal(DockTop + 0.7, game.Character.Place.Y, 0.2);
        Assert.Equal(DockTop, game.Need(Names.Rocket).Place.Y, 0.3);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>Waits, with the character in view at every tick.</summary>
    static void Ride(Playtest game, float seconds)
    {
        for (var tick = 0; tick < float.Round(seconds * Simulation.TicksPerSecond); tick++)
        {
            game.Tick();
            Assert.True(Rect.Between(Vector2.Zero, game.Game.Screen.Size).Contains(game.OnScreen(Names.Character)));
        }
    }
}
