/*
 * Checks what a crash costs and where it leads: lives, the place of return, the camera, the gates
 * and the restart of a level. Course builds the common scene, and Level and World add a crash
 * handler with its camera rig, World also the pause panel. Crash then drops the character on the
 * spikes and returns once it is low again, so the waits that follow count from about that moment.
 * Many tests look shortly before and shortly after an expected time, to pin down the moment of a
 * change.
 */
namespace Vorbelin.Game.Tests;

public class CrashTests
{
    /// <summary>
    /// Pieces of scene text that go inside the braces of a behaviour. The dot stands for the node
    /// itself.
    /// </summary>
    const string ToRespawn = "spawnPoint: ., spawnPoint2: Respawn, objectToSpawn: effects/crash";
    const string Gates = "anim: Gates/Left, anim2: Gates/Right";

    [Fact]
    public void A_crash_into_two_hazards_costs_one_life_and_ends_at_rest_by_the_last_lamp()
    {
        var game = Level(lives: 3);
        // Visits the lamp at 20 and then the one at 30, so that the return to 30 shows that the
        // last one holds.
        game.Place("Theplayer", new(20, 9));
        game.Wait(0.1f);
        game.Place("Theplayer", new(30, 9));
        game.Wait(0.1f);
        // A power is left running to show that the crash ends it.
        game.State<PowerUp>().TicksLeft = 50;

        Crash(game);
        Assert.Equal((2, 0), (game.Save.Get(Keys.Lives), game.State<PowerUp>().TicksLeft));
        Assert.Equal(new(30, 4.8f, -1), game.Character.Position);
        Assert.Equal(Vector2.Zero, game.Character.Get<Body>().Velocity);

        // The camera must stay where it stopped for 4.9 seconds and be over the character by 5.1.
        var stoppedAt = game.Camera.Node.Place;
        game.Wait(4.9f);
        Assert.Equal(stoppedAt, game.Camera.Node.Place);
        game.Wait(0.2f);
        Assert.Equal(30, game.Camera.Node.Place.X, 0.01);
        game.Wait(5);
        // The first load counts as one, so this means that the level did not start over.
        Assert.Equal(1, game.Game.SceneLoads);
        Assert.Equal(2, game.Heard.Count(sound => sound == "checkpoint"));
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// The crash that takes the last life leads to a restart after 9 seconds, but with none left
    /// beforehand it comes after 3. A count of -1 is saved unchanged, as int.Min(-1, 0) shows.
    /// </summary>
    [Theory]
    [InlineData(1, 9)]
    [InlineData(0, 3)]
    [InlineData(-1, 3)]
    public void With_no_life_left_the_level_starts_over(int lives, float seconds)
    {
        var game = Level(lives);
        Crash(game);

        game.Wait(seconds - 0.1f);
        Assert.Equal(1, game.Game.SceneLoads);
        game.Wait(0.2f);
        Assert.Equal((2, int.Min(lives, 0)), (game.Game.SceneLoads, game.Save.Get(Keys.Lives)));
    }

    [Theory]
    [InlineData("dest", "PlayerCamera", "nest2", "pinned 0, pinned 37.7, 13")]
    [InlineData("dest1", "PlayerCamera1", "Nextsnlvl25", "pinned 95, free 0, 23")]
    public void After_a_respawn_the_view_is_what_the_zone_at_the_lamp_makes_it(
        string handler, string rig, string zone, string expected)
    {
        // The zone spans -14 to -6 and 3 to 10, which takes in the return place at (-10, 4.8).
        var respawnZone = $"- {{use: camera/zone, is: {zone}, from: [-14, 3], to: [-6, 10]}}";
        var game = handler == "dest"
            ? Course($"PlayerCamera: {{max_speed: 60}}, dest: {{{ToRespawn}, ogj: .}}", 3, respawnZone)
            : World(handler, rig, 3, respawnZone);
        var settings = game.State<CameraSettings>(CameraRig.Kinds.Named(rig));
        // Known values of 0, 0 and 10 go in first, so a 37.7, 95, 13 or 23 at the end must have
        // been set after the crash.
        settings.Apply(new(Axis.Free with { At = 0 }, Axis.Free with { At = 0 }, Zoom: 10));

        Crash(game);
        game.Wait(6);
        // The dest1 scene has gates that shut after the crash and wait for a tap.
        if (game.GatesAreShut()) game.Tap("tag:Pause");

        static string Of(bool pins, float at) => $"{(pins ? "pinned" : "free")} {at}";
        Assert.Equal(expected, $"{Of(settings.PinsX, settings.PinnedX)}, {Of(settings.PinsY, settings.PinnedY)}, {settings.Zoom}");
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void The_last_life_is_told_of_before_the_level_starts_over_and_a_tap_starts_it_at_once()
    {
        var game = Playtest.Start("Lvl1", (Keys.Lives, 1));
        game.Wait(1);
        Assert.Null(game.Find("OutOfLives"));

        game.Place("tag:Player", new(3.85f, 37.5f));
        game.WaitUntil(() => game.Save.Get(Keys.Lives) == 0, seconds: 2);
        Assert.NotNull(game.Find("OutOfLives"));
        // Still one load after 6.5 seconds, so the second one below comes from the tap.
        game.Wait(6.5f);
        Assert.Equal(1, game.Game.SceneLoads);

        game.Tap("StartAgain");
        Assert.Equal(2, game.Game.SceneLoads);
        Assert.Null(game.Find("OutOfLives"));
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// The last column is the number that the pause system holds afterwards: 1 when a life is left
    /// and a tap opens the gates, 3 when none is left and they stay shut.
    /// </summary>
    [Theory]
    [InlineData("dest1", "PlayerCamera1", "StarPref1", 10, 2, 1)]
    [InlineData("dest2", "PlayerCamera3", "StarPref2", 10, 1, 3)]
    [InlineData("dest3", "PlayerCamera4", "StarPref3", 6, 0, 3)]
    public void A_world_crash_shuts_the_gates_and_a_tap_opens_them_if_a_life_is_left(
        string handler, string rig, string award, float zoom, int lives, int state)
    {
        var game = World(handler, rig, lives);
        // Set away from the usual zoom, so that the size checked at the end must have been
        // restored.
        game.State<CameraSettings>(CameraRig.Kinds.Named(rig)).Zoom = 20;
        Crash(game);
        // The character first goes to (0, 5), and only when the gates shut to the return place at
        // -10. No lives stay at 0 and do not turn negative.
        Assert.Equal((int.Max(lives - 1, 0), new(0, 5)), (game.Save.Get(Keys.Lives), game.Character.Place));
        Assert.Equal(true, game.Peek($"{award}.FirstHeartStar"));

        game.Wait(2.9f);
        Assert.False(game.GatesAreShut());
        game.Wait(0.2f);
        Assert.True(game.GatesAreShut());
        Assert.Equal((state, -10f), (game.Peek("Pausesystem.numer"), game.Character.Place.X));
        Assert.NotNull(game.Find("Stop"));

        game.Wait(3);
        Assert.Null(game.Find("Stop"));
        game.Tap("tag:Pause");
        Assert.Equal(state == 3, game.GatesAreShut());
        game.Wait(1);
        Assert.Equal(zoom, game.Camera.Size, 0.1);
        Assert.Equal(-10, game.Camera.Node.Place.X, 0.01);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// The crash and the pause menu work the same gates from one panel, so opening and closing the
    /// menu must not make the panel forget the tap it owes the crash.
    /// </summary>
    [Fact]
    public void The_gates_of_a_crash_still_open_after_a_visit_to_the_pause_menu()
    {
        var game = World("dest1", "PlayerCamera1", lives: 2);
        Crash(game);
        game.Wait(7);
        game.Call("with:Pausesystem", "PauseO");
        game.Call("with:Pausesystem", "PauseC");
        game.Wait(1);

        game.Tap("tag:Pause");

        Assert.False(game.GatesAreShut());
    }

    [Fact]
    public void A_crash_on_the_railway_stops_both_trains()
    {
        // Both train fields point to one node, so a single animator shows whether each of the two
        // switches was turned off.
        var handler = $"dest3: {{{ToRespawn}, {Gates}, ogj: ., Train: Train, Train2: Train}}";
        var game = Course($"PlayerCamera4: {{camera_pointer: Camera}}, {handler}", lives: 2, """
            - {name: Train, animator: {play: {bools: [trains, tra]}}}
            """);
        var train = game.Need("Train").Get<Animator>();
        train.Set("trains", true);
        train.Set("tra", true);

        Crash(game);

        Assert.Equal((false, false), (train.Get("trains"), train.Get("tra")));
    }

    [Theory]
    [InlineData("Red", 197, 0)]
    [InlineData("Green", 32, 113)]
    public void The_signal_glow_takes_its_two_tints(string operation, byte red, byte green)
    {
        var game = Playtest.Fixture(
            "- {name: Rocket, particles: {picture: ui/pill}, behaviours: {dest5: {spawnPoint: ., obj: .}}}");

        game.Call("Rocket", operation);

        Assert.Equal(Colour.FromBytes(red, green, 0, 128), game.Need("Rocket").Get<Particles>().MaterialTint);
    }

    [Fact]
    public void A_practice_crash_costs_nothing()
    {
        var game = Course("dest6: {spawnPoint: ., spawnPoint2: Respawn}", lives: 2);
        Crash(game);
        Assert.Equal((2, new(-10, 4.8f)), (game.Save.Get(Keys.Lives), game.Character.Place));
    }

    [Theory]
    [InlineData("Push")]
    [InlineData("Scene-1")]
    [InlineData("easylevel3")]
    public void A_practice_crash_in_a_level_only_puts_the_character_back(string scene)
    {
        var game = Playtest.Start(scene);
        game.Wait(0.5f);
        var startsAt = game.Character.Place;
        var spikes = game.Game.Stage.AllTagged(Tags.Deadly).First();

        // Puts the character right on a deadly node of the real level. No node named Crash may
        // appear, since this kind of crash only moves the character.
        game.Place(Names.Character, spikes.Place);
        game.WaitUntil(() => Vector2.Distance(game.Character.Place, startsAt) < 1, seconds: 1);

        Assert.DoesNotContain(game.Game.Stage.Nodes,
            node => node.Name.StartsWith("Crash", StringComparison.Ordinal));
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// Unlike the spikes, this trap takes no life. The camera stops following at once and follows
    /// again by about three seconds after the gates shut.
    /// </summary>
    [Theory]
    [InlineData("1dest", "PlayerCamera", 4)]
    [InlineData("1dest1", "PlayerCamera1", 3)]
    public void An_obstacle_sends_the_character_to_the_start_behind_the_gates(string handler, string rig, float untilGates)
    {
        var game = Course("", lives: 2, $"- {{name: Trap, at: [40, 20], box: , behaviours: {{{handler}: {{{Gates}}}}}}}");
        game.Touch("Trap");
        Assert.Equal(new(0, 5), game.Character.Place);

        game.Wait(untilGates - 0.1f);
        Assert.Equal((false, false), (game.GatesAreShut(), game.Peek($"{rig}.move_with_player")));
        game.Wait(3.2f);
        Assert.Equal((true, true, 2), (game.GatesAreShut(), game.Peek($"{rig}.move_with_player"), game.Save.Get(Keys.Lives)));
    }

    /// <summary>
    /// Some zones answer only 2D triggers and others only 3D ones. A checkpoint moves the Respawn
    /// marker to 40 and a respawn zone moves the character to -10. In the rows that expect no
    /// answer, the marker is still at -10 and the character at 40, where Touch put it.
    /// </summary>
    [Theory]
    [InlineData("Checkpoint", "box", "Respawn", 40)]
    [InlineData("Checkpoint1", "box3d", "Respawn", 40)]
    [InlineData("Checkpoint1", "box", "Respawn", -10)]
    [InlineData("Respawn2", "box", "Theplayer", -10)]
    [InlineData("Respawn1", "box3d", "Theplayer", -10)]
    [InlineData("Respawn1", "box", "Theplayer", 40)]
    public void Checkpoints_and_respawn_zones_answer_their_own_kind_of_trigger(string zone, string shape, string moved, float x)
    {
        var game = Course("", lives: 1, $$"""
            - {name: Zone, at: [40, 20, -1], {{shape}}: {trigger: true}, behaviours: { {{zone}}: {SpawnPoint: Respawn} } }
            """);
        game.Touch("Zone");
        Assert.Equal(x, game.Need(moved).Place.X);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_death_zone_asks_for_the_shop_or_with_no_life_for_the_game_over_window(int lives, bool shop)
    {
        var game = Course("", lives: 5, $$"""
            - {name: Pit, at: [40, 20], box: {trigger: true}, behaviours: {Respawn: { {{Gates}} } } }
            """);
        // These lives are kept apart from the saved ones. The save holds 5 in both rows, and only
        // this count chooses between shop and game over.
        var result = game.State<OldResultState>();
        result.Lives = lives;
        game.Touch("Pit");
        Assert.Equal((true, shop, !shop), (game.GatesAreShut(), result.ShowsShop, result.ShowsGameOver));
    }

    static void Crash(Playtest game)
    {
        // Starts just above the two spikes at a height of 20, between them, so that it meets both.
        game.Place("Theplayer", new(0, 21.4f));
        game.Character.Get<Body>().Velocity = new(0, -8);
        game.WaitUntil(() => game.Character.Place.Y < 10, seconds: 1);
    }

    static Playtest Level(int lives) => Course($"PlayerCamera: {{max_speed: 60}}, dest: {{{ToRespawn}, ogj: .}}", lives);

    /// <summary>
    /// Adds gates, a Stop node and a pause panel to Course. The panel is 200 units wide and high,
    /// so a tap on it is hard to miss wherever the camera is.
    /// </summary>
    static Playtest World(string handler, string rig, int lives, string more = "") => Course(
        $"{rig}: {{camera_pointer: Camera, max_speed: 60}}, {handler}: {{{ToRespawn}, {Gates}, ogj: ., stop: Stop}}", lives, $$"""
        {{more}}
        - {name: Stop}
        - {name: Menu}
        - name: Panel
          tag: Pause
          box3d: {size: [200, 200]}
          behaviours: {Pausesystem2: { {{Gates}} }, Pausesystem: {info: Menu, {{GateFixtures.Players}} } }
        """);

    /// <summary>
    /// The floor's upper side is at 3 + 1 = 4, so a circle of 0.7 rests at the starting height of
    /// 4.7. The character has both 2D and 3D bodies because the zones under test use either kind.
    /// </summary>
    static Playtest Course(string behaviours, int lives, string more = "") => Playtest.Fixture($$"""
        - {name: Floor, tag: Ground, at: [0, 3], box: {size: [100, 2]} }
        - {name: Respawn, at: [-10, 4.8]}
        - {name: Spikes, tag: blocki, points: [[-0.5, 20], [0.5, 20]], box: }
        - {use: props/checkpoint, points: [[20, 4], [30, 4]]}
        - {use: ui/gates}
        - {name: Theplayer, tag: Player, at: [0, 4.7, -1], body: , circle: {radius: 0.7}, box3d: , body3d: ,
           behaviours: { {{behaviours}} } }
        {{more}}
        """, (Keys.Lives, lives));
}
