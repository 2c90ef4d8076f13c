/*
 * Checks a long scripted ride: a pad lifts the character to a rocket, which flies it to a landing
 * at the top. LaunchSite describes the whole course and Site starts a game on it. Board sets the
 * character on the pad, and RideToTheTop calls Board and then checks the ride stage by stage, so
 * the tests can use it as a first step or as proof that the ride still works. The others break
 * into the ride with a crash, a pause or a reload and look at what is left. Positions, camera
 * settings and the Ride state are read from the running game.
 */
namespace Vorbelin.Game.Tests;

public class RideTests
{
    /// <summary>The pad rises through the rocket's deck, which then picks the character off it.</summary>
    static readonly string LaunchSite = $$"""
        - {name: Floor, tag: Ground, at: [0, 3], box: {size: [20, 2]} }
        - {name: Respawn, at: [-5, 4.8]}
        - {use: ui/gates}
        - use: characters/character
          at: [0, 4.7]
          behaviours:
            PlayerCamera5: {camera_pointer: Camera, max_speed: 60}
            PlayerCamera5r: {camera_pointer: Camera, max_speed: 60, enabled: false}
            PlayerCamera5r2: {camera_pointer: Camera, max_speed: 60}
            dest4: {spawnPoint: ., spawnPoint2: Respawn, ogj: ., anim: Gates/Left, anim2: Gates/Right}
        - name: Pad
          at: [154, 0]
          body: {kinematic: true}
          box: {size: [3, 1]}
          behaviours:
            colide1: {targetObj: Side, targetObj2: Hint}
            acele: {enabled: false, hundred: {name: Smoke}, Spawn: ., targetObj1: Gantry, scr: Side}
        - {name: Side, at: [170, 0], behaviours: {acele4: {enabled: false} } }
        - {name: Lift, at: [180, 0], behaviours: [acele2]}
        - name: Rocket2D
          at: [154, 15]
          body: {kinematic: true, feels: true}
          box: [{size: [5, 1], oneWay: true}, {size: [1, 8], offset: [3, 4]}]
          behaviours:
            acele3:
            dest5: {spawnPoint: ., targetObj1: Wreck, targetObj2: Hull, targetObj3: Pad, targetObj: Side, Ac: .}
        - {name: Gantry}
        - {name: Hull}
        - {name: Wreck, active: false}
        - {name: Hint, active: false}
        - {name: Drop, at: [154, 45], box: {size: [9, 1], trigger: true}, behaviours: {riggids: , Nextsnlvl394: {kin: Rock} } }
        - {name: Rock, at: [190, 50], body: {kinematic: true}, circle: }
        - {name: Stage, at: [195, 50], body: , circle: , behaviours: [strocket]}
        - {name: Cut, at: [154, 108.5], box: {size: [9, 1], trigger: true}, behaviours: {Nextsnlvl384: {Games: Hint} } }
        - {name: Top, at: [154, 212], box: {size: [9, 1], trigger: true}, behaviours: {Nextsnlvl390: {gamese: Landing} } }
        - {name: Landing, at: [165, 210], box: {size: [6, 1], trigger: true} }
        - {name: Turn, at: [-50, 50], box: {trigger: true},
           behaviours: {Nextsnlvl386: {script: Side}, Nextsnlvl385: {targetObj1: Lift} } }
        - {name: Mine, tag: blocki, at: [300, 0], circle: }
        - {name: Icon}
        - name: Panel
          tag: Pause
          at: [0, 0, 50]
          box3d: {size: [2000, 2000]}
          behaviours:
            Pausesystemrocket: {anim: Gates/Left, anim2: Gates/Right, script: Rocket2D, pause: Icon, {{GateFixtures.Players}} }
        - {name: Decoy, box3d: }
        """;

    /// <summary>
    /// A screen point. The Panel that takes the press is 2000 units wide and tall, so the exact
    /// spot matters little.
    /// </summary>
    static readonly Vector2 PauseButton = new(60, 60);

    [Fact]
    public void The_ride_keeps_its_timeline_and_runs_the_same_on_a_second_visit()
    {
        var game = Site();
        for (var visit = 0; visit < 2; visit++)
        {
            RideToTheTop(game);

            // Turn sends Side off sideways at 15 units a second and stops Lift, so one must move
            // and the other hold still over the same second.
            game.Touch("Turn");
            var (side, lift) = (game.Need("Side").Place, game.Need("Lift").Place);
            game.Wait(1);
            Assert.Equal(15, game.Need("Side").Place.X - side.X, 0.3);
            Assert.Equal(lift, game.Need("Lift").Place);

            game.Load(Playtest.Compose(LaunchSite));
            // Lift must not start by itself after the reload; a motion left over from the first
            // visit would show here, before the second boarding.
            game.Wait(0.9f);
            Assert.Equal(0, Height(game, "Lift"));
        }
    }

    /// <summary>
    /// The column decides who is hit. At x = 157 the mine meets the rocket's tall side box, which
    /// is offset by 3, and the rocket is wrecked. At x = 154 it meets the passenger: at height 70
    /// on the rocket, at height 10 still on the pad, below the rocket's 15.
    /// </summary>
    [Theory]
    [InlineData(157, 70)]
    [InlineData(154, 70)]
    [InlineData(154, 10)]
    public void After_a_crash_of_the_rocket_or_its_passenger_the_ride_can_be_taken_again(float x, float y)
    {
        var game = Site();
        game.Place("Mine", new(x, y));
        Board(game);
        game.WaitUntil(() => game.Save.Get(Keys.Lives) < 3);
        Assert.Equal(x == 157, game.Find("Wreck") is not null);

        game.Wait(3.1f);
        // This tap comes 3.1 seconds after the crash. Whatever it does, the gates must be open and
        // the pause counter back at 0 once the return is over.
        game.Tap(PauseButton);
        game.Wait(15);
        Assert.Equal((2, false, 0), (game.Save.Get(Keys.Lives), game.GatesAreShut(), game.Peek("Pausesystemrocket.numer")));
        // These are the heights that LaunchSite gives the parts, so each one must be back where it
        // began.
        Assert.Equal([0, 0, 15, 50, 50], new[] { "Pad", "Side", "Rocket2D", "Rock", "Stage" }.Select(part => Height(game, part)));
        Assert.All(["Gantry", "Hull", "Icon"], part => Assert.NotNull(game.Find(part)));
        Assert.Null(game.Find("Wreck"));
        AssertInView(game);

        // The mine goes back to its own place first, or it would end this ride as well.
        game.Place("Mine", new(300, 0));
        RideToTheTop(game);
    }

    /// <summary>
    /// The first row leaves Respawn where LaunchSite has it, on the ground, so the rocket must
    /// return to 15. The second moves it onto Landing, and the rocket stays up.
    /// </summary>
    [Theory]
    [InlineData(-5, 4.8f, true)]
    [InlineData(165, 211.3f, false)]
    public void A_crash_at_the_top_brings_the_rocket_back_unless_a_checkpoint_was_reached_there(float x, float y, bool back)
    {
        var game = Site();
        RideToTheTop(game);
        game.Place("Respawn", new(x, y));
        game.Touch("Mine");
        game.Wait(7);

        Assert.Equal(back, Height(game, "Rocket2D") == 15);
        // A standing character is about 0.71 above its ground: 4.71 on the floor, 211.21 on
        // Landing. Both are within 0.2 of the respawn height.
        Assert.Equal(y, game.Character.Place.Y, 0.2);
        AssertInView(game);
    }

    [Fact]
    public void A_flight_crash_that_takes_the_last_life_keeps_the_gates_shut()
    {
        var game = Site(lives: 1);
        game.Place("Mine", new(157, 70));
        Board(game);
        // Thirty seconds cover the flight, the crash and what follows it, so the tap comes when no
        // life is left and must not open the gates.
        game.Wait(30);
        game.Tap(PauseButton);

        Assert.Equal((0, true, 3), (game.Save.Get(Keys.Lives), game.GatesAreShut(), game.Peek("Pausesystemrocket.numer")));
        Assert.Null(game.Find("Icon"));
    }

    /// <summary>
    /// Seven seconds after boarding the pad is still rising; after fourteen the rocket is in
    /// flight, as the stages in RideToTheTop show.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    public void The_ride_waits_out_a_pause_on_the_pad_or_in_flight(float seconds)
    {
        var game = Site();
        Board(game);
        game.Wait(seconds);
        game.State<JumpLocks>().BasicSpent = true;
        game.Tap(PauseButton);
        // Taken right after the tap and compared exactly, so even a slow drift during the twenty
        // seconds would fail.
        var held = (game.Character.Place, Height(game, "Pad"), Height(game, "Rocket2D"));
        game.Wait(20);
        Assert.Equal(held, (game.Character.Place, Height(game, "Pad"), Height(game, "Rocket2D")));
        Assert.True(game.GatesAreShut());

        game.Tap(PauseButton);
        game.WaitUntil(() => game.Character.Place.Y > 212, seconds: 40);
        Assert.Equal((false, false), (game.GatesAreShut(), game.State<JumpLocks>().Paused));
    }

    [Fact]
    public void A_press_that_slips_off_the_pause_button_freezes_nothing()
    {
        var game = Site();
        game.Press(PauseButton);
        // Decoy is at depth 0 and the Panel at 50, so the release lands on another object than the
        // press did.
        game.Move(game.OnScreen("Decoy"));
        game.Release();

        Assert.False(game.GatesAreShut());
        Assert.Equal((false, false), (game.Character.Get<Body>().IsKinematic, game.State<JumpLocks>().Paused));
    }

    [Theory]
    [InlineData("endroc", 0)]
    [InlineData("Cloud", 15)]
    public void Only_the_end_stop_brakes_a_coasting_rocket(string obstacle, float goal)
    {
        var game = Playtest.Fixture($$"""
            - {name: Rocket2D, at: [0, 2], body: , box: , behaviours: [endr]}
            - {name: {{obstacle}}, box: }
            """);
        // The goal is written here and read below as acele3.maxSpeed2, so both names must reach
        // the same value. It stays 15 after the rocket has dropped onto Cloud and becomes 0 on
        // endroc.
        game.State<Ride>().RocketGoal = 15;

        game.Wait(1);

        Assert.Equal(goal, game.Peek("acele3.maxSpeed2"));
    }

    /// <summary>
    /// The waits add up from the moment of boarding: the checks fall at 3, 12, 14 and about 15.1
    /// seconds. A longer or an additional wait shifts all the later ones.
    /// </summary>
    static void RideToTheTop(Playtest game)
    {
        Board(game);
        Assert.Equal(["PlayerCamera5r"], LiveRigs(game));
        Assert.Equal(new CameraView(true, 154.06f, false, new(0, 15), 30), View(game, CameraRig.Rocket));
        game.Wait(3);
        Assert.Equal(0, Height(game, "Pad"), 0.05);
        Assert.Equal(30, Height(game, "Side"), 0.6);
        game.Wait(9);
        // The pad's top is now at 17.5, above the rocket's deck at 15.5, which it passed from
        // below because that box is one-way. Two seconds later the rocket is at 45 and the pad
        // only at 19, so the rocket has taken over the passenger.
        Assert.Equal(17, Height(game, "Pad"), 0.1);
        Assert.Equal(["PlayerCamera5r"], LiveRigs(game));
        Assert.Equal(15, Height(game, "Rocket2D"), 0.3);
        Assert.NotNull(game.Find("Smoke(Clone)"));
        game.Wait(2);
        Assert.Equal(19, Height(game, "Pad"), 0.1);
        Assert.Equal(45, Height(game, "Rocket2D"), 0.6);
        Assert.Null(game.Find("Gantry"));
        Assert.Equal(["PlayerCamera5r2"], LiveRigs(game));
        Assert.Equal(new CameraView(true, 154.06f, false, new(0, 20), 30), View(game, CameraRig.Flight));
        Assert.Equal(false, game.Peek("colide1.sety"));
        game.Wait(1.1f);
        Assert.Equal(true, game.Peek("colide1.sety"));

        // A rocket that stalls ends the loop too, instead of hanging the test; the height check
        // below then fails. The view is checked at each tick, since the character could leave the
        // screen for just a moment.
        while (game.State<Ride>().ArrivedAt is null && game.State<Ride>().RocketSpeed > 0)
        {
            AssertInView(game);
            game.Tick();
        }
        game.Wait(2);
        Assert.Equal(212.5, Height(game, "Rocket2D"), 0.6);
        // Half the deck's thickness, 0.5, plus the character's standing height of about 0.7.
        Assert.Equal(1.2, game.Character.Place.Y - Height(game, "Rocket2D"), 0.1);
        Assert.Equal(new CameraView(true, 154.06f, true, new(0, 15), 30), View(game, CameraRig.Rocket));
        Assert.Equal(1037.5f, game.Peek("PlayerCamera5.locked_y"));
        Assert.Equal(["PlayerCamera5"], LiveRigs(game));
        Assert.False(game.Need("Landing").Get<Collider>().IsTrigger);
        // Both started at 50, and Rock as a kinematic body, so the ride must have released it.
        Assert.All(["Rock", "Stage"], dropped => Assert.True(Height(game, dropped) < 0));
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// A record compares by value, so one assertion covers all five settings and a failure prints
    /// them together.
    /// </summary>
    record CameraView(bool PinsX, float PinnedX, bool PinsY, Vector2 Offset, float Zoom);

    static CameraView View(Playtest game, CameraRig.Kind rig)
    {
        var settings = game.State<CameraSettings>(rig);
        return new(settings.PinsX, settings.PinnedX, settings.PinsY, settings.Offset, settings.Zoom);
    }

    /// <summary>
    /// Compared with a list of one name, this also shows that no second rig is live and competing
    /// for the camera.
    /// </summary>
    static IEnumerable<string> LiveRigs(Playtest game) =>
        game.Character.All<CameraRig>().Where(rig => rig.Enabled).Select(rig => rig.ClassName);

    static void AssertInView(Playtest game) =>
        Assert.True(Rect.Between(Vector2.Zero, game.Game.Screen.Size).Contains(game.OnScreen("Theplayer")));

    /// <summary>
    /// The pad's top is at 0.5, so 1.2 puts the character on it. Waiting for BoardedAt makes the
    /// timeline start at the contact and not at the placing.
    /// </summary>
    static void Board(Playtest game)
    {
        game.Place("Theplayer", new(154, 1.2f));
        game.WaitUntil(() => game.State<Ride>().BoardedAt is not null, seconds: 1);
    }

    static float Height(Playtest game, string part) => game.Need(part).Place.Y;

    /// <summary>
    /// The lives go in as a save entry, so a test can start on its last one.
    /// </summary>
    static Playtest Site(int lives = 3) => Playtest.Fixture(LaunchSite, (Keys.Lives, lives));
}
