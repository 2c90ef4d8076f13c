/*
 * Covers power-ups from the tap on a jar to their end, and the older pickups, timers and
 * indicators around them. Tests of the whole play area take a Yard, often stocked with jars, tap a
 * Use button and let time run; the older behaviours get small scenes of their own. Both kinds meet
 * in the shared PowerUp state, which holds the running colour, the ticks left and the flags, and
 * which tests read or set directly. A run lasts ten seconds, so the waits are chosen to fall
 * inside or beyond that.
 */
namespace Vorbelin.Game.Tests;

public class PowerUpTests
{
    /// <summary>
    /// The name of the assistant's node once it is in the scene.
    /// </summary>
    const string Wisp = "Assistant(Clone)";

    /// <summary>
    /// Five jars of each colour and five lives, enough for tests that tap several jars or crash.
    /// </summary>
    static readonly (string, int)[] Stocked =
        [.. Enum.GetValues<JarColour>().Select(colour => (colour.CounterKey(), 5)), (Keys.Lives, 5)];

    /// <summary>
    /// Six colours with three endings each make 18 cases.
    /// </summary>
    public static IEnumerable<object[]> ColoursAndEndings =>
        from colour in (string[])["yellow", "green", "blue", "white", "red", "purple"]
        from ending in (string[])["time", "crash", "another"]
        select new object[] { colour, ending };

    [Theory]
    [MemberData(nameof(ColoursAndEndings))]
    public void However_a_power_up_ends_the_character_is_as_it_was(string colour, string ending)
    {
        var game = Yard.With("", Stocked);
        game.Tap($"Use-{colour}");
        game.Jump();
        game.Wait(3);
        Assert.NotNull(game.Find("Timer"));

        if (ending == "crash") game.Touch("Spikes");
        // Blue itself is followed by purple, so that the second power-up always differs from the
        // first.
        if (ending == "another") game.Tap(colour == "blue" ? "Use-purple" : "Use-blue");
        // 3 + 9 = 12 s outlasts the ten of a run. After a crash or another jar two seconds are
        // enough, and in the second case the new run must still be going.
        game.Wait(ending == "time" ? 9 : 2);

        Assert.Equal(ending == "another", game.State<PowerUp>().IsRunning);
        Assert.Equal(ending == "another", game.Find("Timer") is not null);
        Assert.False(game.State<PowerUp>().MagnetIsOn);
        Assert.Null(game.Find("RedAura(Clone)"));
        // The assistant may be gone or may linger with its collider off; both count as ended.
        Assert.False(game.Find(Wisp)?.Get<Collider>().Enabled ?? false);
        if (colour == "green" && ending != "crash")
        {
            // The hop that was pressed while green ran had no force, and the character has not landed since.
            Assert.Equal(0, game.JumpHeight());
            // Up on the screen is negative, so this drag leaps upwards. The three seconds let the
            // character land, which gives the hop back before its height is measured.
            game.Drag(Names.Character, new(0, -100));
            game.Wait(3);
        }
        // The ordinary jump height, whichever power-up came before.
        Assert.InRange(game.JumpHeight(), 3.3f, 3.7f);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("once")]
    [InlineData("twice in one frame")]
    [InlineData("half way through another")]
    [InlineData("just after a crash")]
    public void Every_start_gets_one_full_countdown_that_stops_at_zero(string when)
    {
        var game = Yard.With("");
        var powerUp = game.State<PowerUp>();
        // Without a wait after it, this start falls in the same frame as the purple one, and
        // purple must win with a full countdown.
        if (when != "once") powerUp.Start(JarColour.Blue);
        if (when is "half way through another" or "just after a crash") game.Wait(5);
        if (when == "just after a crash")
        {
            // Ends the blue run by emptying its countdown; the tick lets that take effect before
            // purple starts.
            powerUp.TicksLeft = 0;
            game.Tick();
        }

        powerUp.Start(JarColour.Purple);
        game.Wait(5);
        // Five of ten seconds are gone. A start that kept blue's time, or counted twice as fast,
        // would miss the half.
        Assert.Equal(0.5f, game.Need("Bar").Get<ScrollBar>().Share, 0.03f);
        // Twenty seconds with time stopped must not count. The next 4.7 s bring the run to 9.7,
        // still purple, and one more second ends it.
        game.Game.Clock.Scale = 0;
        game.Wait(20);
        game.Game.Clock.Scale = 1;
        game.Wait(4.7f);
        Assert.Equal(JarColour.Purple, powerUp.Colour);
        game.Wait(1);
        Assert.Equal((0, 0, null), (powerUp.TicksLeft, powerUp.Starts, powerUp.Colour));
    }

    [Fact]
    public void Red_doubles_the_jump()
    {
        var game = Yard.With("", Stocked);
        game.Tap("Use-red");

        // Twice the 3.3 to 3.7 that an ordinary jump reaches.
        Assert.InRange(game.JumpHeight(), 6.6f, 7.3f);
    }

    [Fact]
    public void Green_leaves_the_character_where_it_rests_and_a_fling_keeps_its_speed_until_something_stops_it()
    {
        var game = Yard.With("- {use: terrain/block, from: [14, 0], to: [16, 20]}", Stocked);
        game.Tap("Use-green");
        var from = game.Character.Place;
        game.Wait(3);
        Assert.Equal(0, Vector2.Distance(from, game.Character.Place), 0.001f);

        game.Drag(Names.Character, new(300, -300));
        game.Wait(0.5f);
        var flung = game.Character.Get<Body>().Velocity;
        // 400 / √2 / 0.8 / 60 is about 5.89. The drag is 300 right and 300 up, so both parts of
        // the speed must be positive and nearly equal.
        Assert.Equal(400 / float.Sqrt(2) / 0.8f / 60, flung.Length(), 0.05f);
        Assert.True(flung.X > 0 && float.Abs(flung.X - flung.Y) < 0.5f, $"{flung}");
        // The speed is the same after another 1.5 s, so neither gravity nor drag acts on the
        // flight.
        game.Wait(1.5f);
        Assert.Equal(0, Vector2.Distance(flung, game.Character.Get<Body>().Velocity), 0.01f);

        game.Wait(2);
        // At about 4.17 a second sideways, four seconds would cover nearly 17 units. The block's
        // near face is at 14, so it must have stopped or turned the character.
        Assert.True(game.Character.Place.X < 14, $"{game.Character.Place}");
        Assert.True(game.Character.Get<Body>().Velocity.X <= 0, $"{game.Character.Get<Body>().Velocity}");
    }

    [Fact]
    public void The_assistant_flung_through_coins_leaves_them_where_they_lie_and_rests_where_it_comes_to()
    {
        var game = Yard.With("- {use: pickups/coin, points: [[5, 2.3], [7, 2.3], [9, 2.3]]}", Stocked);
        game.Tap("Use-white");
        // Gives the assistant time to arrive before it is dragged.
        game.Wait(1.5f);
        game.State<JumpLocks>().BasicSpent = true;

        game.Drag(Wisp, new(300, 0));
        game.Wait(3);

        Assert.Equal(0, game.Save.Get(Keys.Coins));
        // The coins are neither collected nor pushed: each still has the place it was given.
        Assert.Equal([5f, 7f, 9f], ((string[])["Coin1 (1)", "Coin1 (2)", "Coin1 (3)"]).Select(coin => game.Need(coin).Place.X));
        Assert.True(game.Need(Wisp).Place.X - game.Character.Place.X > 5);
        Assert.True(game.Need(Wisp).Get<Body>().Velocity.Length() < 0.1f);
    }

    [Fact]
    public void There_is_one_assistant_whichever_way_white_is_started_again()
    {
        var game = Yard.With("- {use: pickups/free-colour, colour: white, at: [3, 1]}", Stocked);

        // White is started by jar, by jar again while it runs, by an orb, and once more after red
        // has replaced it.
        foreach (var start in (string[])["Use-white", "Use-white", "Orb", "Use-red", "Use-white"])
        {
            if (start == "Orb") game.Touch(start);
            else game.Tap(start);
            game.Wait(1);

            // An assistant that is on its way out can still be a node, so those with a working
            // collider are counted.
            var helpers = game.Game.Stage.Roots.Where(node => node.Name == Wisp && node.Get<Collider>().Enabled);
            Assert.Equal(start == "Use-red" ? 0 : 1, helpers.Count());
        }
    }

    /// <summary>
    /// A called helper lasts ten seconds, or about one if it falls on the spikes first. One that
    /// was not called goes at once.
    /// </summary>
    [Theory]
    [InlineData(1, "", 10)]
    [InlineData(0, "", 0)]
    [InlineData(1, "- {tag: blocki, at: [0, -5.9], box: }", 1)]
    public void The_short_lived_assistant_ends_by_time_by_spikes_or_when_nobody_called_it(int called, string spikes, float lasts)
    {
        var game = new Playtest(scene: Playtest.Compose($$"""
            - {name: Helper, body: , circle: , behaviours: {nkk1: {Dir: ., DirtImpact: {tag: Puff} } } }
            {{spikes}}
            """));
        (game.State<PowerUp>().AssistantWasCalled, game.State<PowerUp>().Assistants) = (called, 1);

        // Ends when the helper is gone, so the clock then shows how long it lasted. Each ending
        // leaves one puff and brings the count of assistants from 1 to 0.
        game.WaitUntil(() => game.Find("Helper") is null);

        Assert.Equal(lasts, game.Game.Clock.Time, 0.1);
        Assert.Single(game.Game.Stage.AllTagged("Puff"));
        Assert.Equal(0, game.Peek("bonuswhite.smart"));
    }

    [Fact]
    public void An_orb_gives_its_colour_for_nothing_and_comes_back()
    {
        foreach (var colour in Enum.GetValues<JarColour>())
        {
            var game = Yard.With($"- {{use: pickups/free-colour, colour: {colour.ToString().ToLowerInvariant()}, at: [4, 1]}}");
            // The waits add up: a touch at once starts the colour, one a second later finds no
            // orb, and one three seconds after that starts it again.
            foreach (var (after, starts) in ((float, int)[])[(0, 1), (1, 1), (3, 2)])
            {
                game.Wait(after);
                game.Touch("Orb");
                // Takes the character off the orb, so that the next touch is a new one.
                game.Touch("Respawn");
                game.Tick(2);
                Assert.Equal((colour, starts), (game.State<PowerUp>().Colour, game.Heard.Count(sound => sound == "power-up")));
            }
            Assert.Empty(game.Game.Faults);
        }
    }

    /// <summary>
    /// The colour does not follow the pickup's name: zoomwhite gives Green and zoomorange Red. The
    /// last row has the Player tag but another node name, and gets nothing.
    /// </summary>
    [Theory]
    [InlineData("zoomyellow", "Playeri", "Yellow")]
    [InlineData("zoomwhite", "Playeri", "Green")]
    [InlineData("zoomorange", "Playeri", "Red")]
    [InlineData("zoomorange", "Theplayer", "")]
    public void A_colour_pickup_answers_only_to_the_characters_core(string pickup, string toucher, string colour)
    {
        var game = Playtest.Fixture($$"""
            - {sprite: {tint: ff0000}, circle: {trigger: true}, behaviours: { {{pickup}}: {obj: Halo, obj3: Halo} } }
            - {name: Halo, active: false, sprite: }
            - {name: {{toucher}}, tag: Player, body: , circle: }
            """);

        // With no colour running the value is null, and its text is the empty string that the last
        // row expects.
        Assert.Equal(colour, game.State<PowerUp>().Colour.ToString());
        // Halo starts inactive and is not found until a pickup shows it. Its green part is then 0,
        // as in the pickup's own ff0000.
        Assert.Equal(colour == "" ? null : 0, game.Find("Halo")?.Get<Sprite>().MaterialTint.G);
    }

    [Theory]
    [InlineData("blue", "{use: toys/blue-bridge, at: [-2, 3]}", false)]
    [InlineData("blue", "{use: toys/blue-bridge, at: [-2, 3], turn: 0, slide: [-4, 0]}", false)]
    [InlineData("blue", "{use: toys/blue-door, at: [-2, 3], angle: 90}", true)]
    [InlineData("purple", "{use: toys/purple-block, at: [0, 3], size: [4, 1]}", true)]
    public void Blue_and_purple_change_the_way_only_while_they_run(string colour, string toy, bool solidAtFirst)
    {
        var game = Yard.With($"- {toy}", Stocked);
        // Drops the character from height 5 and looks 1.5 s later whether the toy, at height 3,
        // has caught it.
        bool Holds()
        {
            game.Place(Names.Character, new(0, 5));
            game.Wait(1.5f);
            return game.Character.Place.Y > 3;
        }

        Assert.Equal(solidAtFirst, Holds());
        game.Tap($"Use-{colour}");
        // This second and the 1.5 in Holds stay within the run; the ten after that go past its
        // end, so the toy must be back as it was.
        game.Wait(1);
        Assert.Equal(!solidAtFirst, Holds());
        game.Wait(10);
        Assert.Equal(solidAtFirst, Holds());
    }

    [Fact]
    public void A_purple_block_waits_until_the_character_is_out_of_it()
    {
        var game = Yard.With("- {use: toys/purple-block, at: [6, 2], size: [4, 4]}", Stocked);
        game.Tap("Use-purple");
        // The block is 4 by 4 around (6, 2), so it reaches from 4 to 8 across and from 0 to 4 up,
        // with this place inside it.
        game.Place(Names.Character, new(6, 0.7f));

        // The run has ended by now, yet the block may not turn solid around the character. It does
        // so once the character has been moved away.
        game.Wait(12);
        Assert.Null(game.Find("Solid"));

        game.Touch("Respawn");
        Assert.NotNull(game.Find("Solid"));
    }

    [Fact]
    public void A_timed_flag_lets_a_flick_loose_for_ten_seconds()
    {
        var game = Playtest.Fixture("""
            - {name: Ball, body: {kinematic: true, gravityScale: 0}, circle: , behaviours: [forzoom2]}
            - {name: Flag, at: [4, 4], circle: {trigger: true}, animator: {play: {bools: [Playerchange]}},
               behaviours: {zooms: {anim: .}}}
            - {name: Lever, tag: Ground, at: [4, 8], body: {kinematic: true}, box: }
            """);
        // Before the flag is touched a flick does nothing, and the ball stays kinematic.
        game.Drag("Ball", new(100, 0));
        Assert.True(game.Need("Ball").Get<Body>().IsKinematic);

        // The lever carries the Ground tag, and laying it on the flag sets the flag off; the same
        // flick then gives 707 / 60, about 11.8.
        game.Place("Lever", new(4, 4));
        game.Drag("Ball", new(100, 0));
        game.Tick();
        Assert.Equal(707f / 60, game.Need("Ball").Get<Body>().Velocity.X, 0.1f);
        Assert.True(game.Need("Flag").Get<Animator>().Get("Playerchange"));

        game.Wait(10);
        // When the ten seconds are over the flag has left the scene and its switch is off again.
        Assert.Equal((false, null), (game.Peek("zooms.zero1"), game.Find("Flag")));
    }

    [Fact]
    public void The_indicator_shows_an_armed_bonus_until_it_starts()
    {
        var game = Playtest.Fixture("""
            - name: Icons
              behaviours: {AddBonusyw1a: {gamAll: All, gamW: W, gamP: P, gamG: G, gamR: R, gamO: O, gamY: Y}}
              children: [{each: [All, W, P, G, R, O, Y], name: $item}]
            - {name: Later, children: [{active: false, behaviours: [AddBonusyg1r]}, {active: false, behaviours: [zoomrot1]}]}
            """);
        // Joins the names of the icons that are showing, so "R" also says that the others are
        // hidden.
        string Shown() => string.Concat(game.Need("Icons").Children.Where(icon => icon.Active).Select(icon => icon.Name));
        var (armer, bonus) = (game.Need("Later").Children[0], game.Need("Later").Children[1]);
        Assert.Equal("All", Shown());

        // The arming and the bonus begin inactive and are switched on in turn, so each step of the
        // indicator can be seen: All, then R, then nothing once the bonus runs.
        armer.Active = true;
        game.Tick();
        Assert.Equal(("R", true), (Shown(), game.Peek("zoomrot1.oth")));

        bonus.Active = true;
        game.Tick(2);
        Assert.Equal(("", false, true), (Shown(), game.Peek("zoomrot1.oth"), game.Peek("timeleft.Bonuse3")));
    }

    [Fact]
    public void The_idle_restorer_holds_an_object_and_leaves_it_off()
    {
        var game = Playtest.Fixture("""
            - {name: Wall, active: false}
            - {name: Idle, behaviours: {AddBonusyw1c: {gam: Wall}}}
            """);

        game.Tick(3);

        // The held object began inactive and must still be so after a few ticks.
        Assert.False(game.Need("Idle").Get<IdleRestorer>().Held!.Active);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void The_reset_undoes_green_and_yellow_once_and_gives_their_pickups_back()
    {
        // Yields anim2 to anim8, seven fields that share one node.
        var looks = string.Join(", ", Enumerable.Range(2, 7).Select(number => $"anim{number}: Looks"));
        var game = Playtest.Fixture($$"""
            - {name: Looks, text: , animator: {play: {bools: [Playerchange, sds, Seletc, Select]} } }
            - {each: [A, B, C], name: $item, circle: {enabled: false} }
            - name: Later
              children: [{active: false, behaviours: {timelefta: {textMesh: Looks, Green: A, Yellow: B, Yellow1: C,
                {{looks}} } } }]
            """);
        var (reset, powerUp) = (game.Need("Later").Children[0], game.State<PowerUp>());
        (powerUp.Floating, powerUp.MagnetIsOn, powerUp.FlingForce) = (true, true, 400);
        game.Need("Looks").Get<Animator>().Set("Seletc", true);

        // The reset acts when its node wakes, so the state it has to undo is set before this.
        reset.Active = true;
        game.Tick();

        Assert.Equal((false, false, 0), (powerUp.Floating, powerUp.MagnetIsOn, powerUp.FlingForce));
        // It switches itself off afterwards, which keeps it to one run, and puts the jump force
        // back to 400.
        Assert.Equal((false, 400), (reset.Active, game.State<JumpLocks>().Force));
        Assert.Equal((false, "0"), (game.Need("Looks").Get<Animator>().Get("Seletc"), game.Need("Looks").Get<Text>().Value));
        Assert.All(["A", "B", "C"], pickup => Assert.True(game.Need(pickup).Get<Collider>().Enabled));
    }

    /// <summary>
    /// A count of 100 waits a second and then loses ten a second: 90 after 2.05 s, and 0 well
    /// within the next 12. A count of 99 is not full and never starts.
    /// </summary>
    [Theory]
    [InlineData(100, "90", "0")]
    [InlineData(99, "99", "99")]
    public void A_countdown_text_runs_from_a_second_after_a_touch_if_it_is_full(int count, string soon, string atLast)
    {
        var game = Playtest.Fixture($$"""
            - {name: Sign, text: , circle: {trigger: true}, behaviours: {timeleft2: {textMesh: ., timerThreeT: {{count}} } } }
            - {tag: Player, body: {kinematic: true}, circle: }
            """);

        game.Wait(2.05f);
        Assert.Equal(soon, game.Need("Sign").Get<Text>().Value);
        game.Wait(12);
        Assert.Equal(atLast, game.Need("Sign").Get<Text>().Value);
    }

    [Fact]
    public void A_count_bar_shows_its_share_of_a_hundred()
    {
        var game = Playtest.Fixture("""
            - name: Bar
              scrollbar: {size: [4, 1], track: ui/bar-track, handle: ui/bar-fill}
              behaviours: {scorůů: {scrolls: ., timerThreeT: 25}}
            """);

        // 25 of 100 is a share of 0.25.
        Assert.Equal(0.25f, game.Need("Bar").Get<ScrollBar>().Share);
    }

    [Fact]
    public void Green_lets_a_flick_loose()
    {
        var game = Yard.With(
            "- {name: Ball, at: [3, 9], body: {kinematic: true, gravityScale: 0}, circle: , behaviours: [forzoom]}", Stocked);
        var ball = game.Need("Ball").Get<Body>();
        game.Drag("Ball", new(100, 0));
        // Without green the flick is ignored and the ball stays kinematic; with green the same
        // flick gives it a speed of 707 / 60, about 11.8.
        Assert.True(ball.IsKinematic);

        game.Tap("Use-green");
        game.Drag("Ball", new(100, 0));
        game.Tick();
        Assert.Equal(707f / 60, ball.Velocity.Length(), 0.1f);
    }
}
