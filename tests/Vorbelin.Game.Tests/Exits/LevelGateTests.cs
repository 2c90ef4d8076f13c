/*
 * Sends a character into a level's exit and checks what follows: the order and timing of the
 * celebration, what is saved, and what must no longer respond. Small scenes are put together from
 * TinyLevel's pieces, and the last theory uses real ones. Timings come from TicksUntil, which
 * enters the exit and notes when each condition first holds. Several tests then load a second
 * scene into the same game, to show what may and may not outlive the first.
 */
namespace Vorbelin.Game.Tests;

public class LevelGateTests
{
    static Playtest With(string gate, string more = "", params (string, int)[] save) =>
        Playtest.Fixture($"{TinyLevel.Character}\n{TinyLevel.Exit(gate)}\n{more}", save);

    /// <summary>The ticks after the character enters the exit at which each of these first holds.</summary>
    static int[] TicksUntil(Playtest game, params Func<bool>[] events)
    {
        // An event that never happens keeps -1, so the comparison of the whole array shows which
        // one is missing.
        var ticks = Array.ConvertAll(events, _ => -1);
        game.Touch("Exit");
        // Conditions are read before the tick, so 0 means at once on entering. The loop runs its
        // full 1200 ticks even when every event has been seen, and callers rely on that for what
        // they check afterwards.
        for (var tick = 0; tick < 20 * 60; tick++, game.Tick())
            for (var index = 0; index < events.Length; index++)
                if (ticks[index] < 0 && events[index]()) ticks[index] = tick;
        Assert.Empty(game.Game.Faults);
        return ticks;
    }

    static bool Shines(Playtest game, string name) => game.Need(name).Get<Particles>().Enabled;

    [Fact]
    public void A_tram_finishes_the_level_then_commits_it_then_celebrates()
    {
        var game = With("Nextover03");
        // The station must be missing at first, or its later appearance in the list of events
        // would prove nothing.
        Assert.Null(game.Find("Station"));

        var ticks = TicksUntil(
            game,
            () => Shines(game, "Glow"),
            () => game.Peek("Nextover03.anims") is true,
            () => game.Peek("destroysave3.call") is false && game.IsRunning("CoinShower"),
            () => game.Find("Station") is not null && (game.Find("Tram") ?? game.Find("Picture")) is null,
            () => game.Heard.Contains("fanfare"),
            () => Shines(game, "FinalBurst") && !Shines(game, "Glow"));

        // The gate's flag comes at tick 120, the commit and the station together at 180, the
        // fanfare at 600 and the exchange of the two particle effects at 900.
        Assert.Equal([0, 120, 180, 180, 600, 900], ticks);
        Assert.Equal(["tram-bell", "fanfare"], game.Heard);
        // The burst was on at tick 900 and has to be off again by tick 1200, where TicksUntil
        // stops.
        Assert.False(Shines(game, "FinalBurst"));
        Assert.Equal((true, 88f), (game.Peek("PlayerCamera.lock_y_axis"), game.Peek("PlayerCamera.locked_y")));
    }

    [Fact]
    public void An_animated_gate_takes_longer_and_blocks_its_button_meanwhile()
    {
        var game = With("Nextover");
        var (panel, button) = (game.Need("Panel").Get<Animator>(), game.Need("Blocked").Get<Box3D>());

        // The button has to be disabled at tick 0, and the last condition, that it is enabled, may
        // first hold at 1020, together with Up2. Between them no press can get through. The commit
        // comes at 300 here, against 180 for the tram.
        var ticks = TicksUntil(
            game,
            () => game.Save.IsSet("Next") && !button.Enabled,
            () => game.Peek("Nextover.anims") is true && panel.Get("dalsi") && panel.Get("Up"),
            () => game.Peek("destroysave5.call") is false && game.IsRunning("CoinShower"),
            () => panel.Get("Up2"),
            () => button.Enabled);

        Assert.Equal([0, 180, 300, 1020, 1020], ticks);
    }

    [Fact]
    public void Only_the_character_sets_the_exit_off_and_only_once()
    {
        // Stone rests in the exit without the Player tag, and Twin has the tag but starts outside.
        // Without gravity both stay where they are put.
        var game = With("Nextover01", """
            - {name: Stone, at: [0, 50], body: {gravityScale: 0}, circle: }
            - {name: Twin, tag: Player, at: [9, 0], body: {gravityScale: 0}, circle: }
            """);
        game.Wait(5);
        Assert.Equal(false, game.Peek("Nextover01.anims"));

        // A second node with the Player tag enters before Finish does its part, yet each sound may
        // be heard only once.
        game.Place("Twin", new(1, 50));
        game.Finish();

        Assert.Equal(["tram-bell", "fanfare"], game.Heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_landing_gives_no_jump_back_once_the_exit_is_entered(int delay)
    {
        var game = Playtest.Fixture($$"""
            - {use: characters/character, at: [0, 53]}
            - {name: Floor, tag: Ground, at: [0, 48], box: {size: [9, 1]} }
            {{TinyLevel.Exit("Nextover01")}}
            """);
        game.WaitUntil(() => game.Peek("guijump.isJumpingi") is true);

        // A tap takes two ticks, so in one of the two cases a press falls in the very tick of the landing.
        game.Tick(delay);
        for (var tap = 0; tap < 60; tap++) game.Tap(new Vector2(10, 10));

        // The floor's top is at 48.5, so this narrow band is where the character rests on it. A
        // jump given back by the landing would lift it out of the band.
        Assert.InRange(game.Character.Place.Y, 49, 49.5f);
        Assert.DoesNotContain(game.Heard, sound => sound.StartsWith("jump"));
    }

    [Fact]
    public void Green_flings_the_character_nowhere_once_the_exit_has_it()
    {
        var game = Playtest.Fixture($$"""
            - {use: characters/character, at: [0, 49.2]}
            - {name: Floor, tag: Ground, at: [0, 48], box: {size: [9, 1]} }
            {{TinyLevel.Exit("Nextover01")}}
            """);
        game.WaitUntil(() => game.Peek("guijump.isJumpingi") is true);
        // The power-up is set by hand and only after the wait, so the drag comes with full fling
        // force while the exit already has the character.
        var powerUp = game.State<PowerUp>();
        (powerUp.Floating, powerUp.FlingForce) = (true, 400);
        var held = game.Character.Place;

        game.Drag(Names.Character, new(300, -300));
        game.Wait(2);

        Assert.Equal(0, Vector2.Distance(held, game.Character.Place), 0.1f);
    }

    [Theory]
    [InlineData("Nextover02", "StarPref02", 2)]
    [InlineData("Nextover12", "StarPref02", 7)]
    public void A_borrowed_exit_leaves_the_coins_of_its_own_level_alone(string gate, string award, int level)
    {
        var key = Keys.CoinsLeft(level);
        var game = Playtest.Fixture(TinyLevel.RatedBy($"Starlvl{level}"), (key, 30));
        // The running count of 12 differs from the saved 30 on purpose: if the borrowed exit
        // committed this level's progress, the save would no longer read 30. Series counts from
        // zero, so level 7 is entry 6.
        game.State<StarProgress>(StarAward.Series[level - 1]).CoinsLeft = 12;

        // The second scene is loaded into the same game, which keeps the progress set above while
        // another level's gate is finished.
        game.Load(Playtest.Compose($"{TinyLevel.Character}\n{TinyLevel.Exit(gate)}\n{TinyLevel.Award(award)}"));
        game.Finish();

        Assert.Equal(30, game.Save.Get(key));
    }

    [Fact]
    public void A_finished_level_starts_unfinished_the_next_time()
    {
        // One composed level serves both visits, so anything that finishing wrote into it would
        // show on the second.
        var level = Playtest.Compose(TinyLevel.RatedBy("Starlvl1"));
        var game = new Playtest(scene: level);
        game.Finish();

        game.Load(level);
        game.Wait(15);

        Assert.Null(game.Find("Onward"));
        // These are the values from before an exit is entered. A finished gate has them the other
        // way round, anims true and call false.
        Assert.Equal((false, true), (game.Peek("Nextover01.anims"), game.Peek("destroysave1.call")));
    }

    [Fact]
    public void A_win_snaps_the_chains_of_its_own_scene_only()
    {
        // Link hangs one unit below Hook on a breakable hinge, so its height tells whether the
        // chain holds: 4 while it hangs, below 0 once it has snapped and fallen.
        var room = Playtest.Compose($$$"""
            {{{TinyLevel.Character}}}
            - {name: Hook, at: [5, 5], body: {kinematic: true}}
            - {name: Link, at: [5, 4], body: , circle: {radius: 0.2}, hinge: {to: Hook, anchor: [0, 1], breakable: true}}
            - name: Exit
              at: [0, 50]
              box: {trigger: true}
              animator: {play: {bools: [Win, Win2], states: {still: {} } } }
              behaviours: {Win: {anim: ., anim2: .}}
            """);
        var game = new Playtest(scene: room);

        game.Finish();
        Assert.True(game.Need("Link").Place.Y < 0);
        Assert.True(game.Need("Exit").Get<Animator>() is var cheer && cheer.Get("Win") && cheer.Get("Win2"));

        game.Load(room);
        // Three seconds are ample for a loose link to fall, so a height of 4 shows that the
        // earlier win did not reach the newly loaded scene.
        game.Wait(3);
        Assert.Equal(4, game.Need("Link").Place.Y, 0.1f);
    }

    [Theory]
    [InlineData("Lvl3", 88, 13.66f)]
    [InlineData("Lvl6", 82.21f, 10)]
    [InlineData("Lvl8", 81.89f, 12)]
    [InlineData("Scene1", 104.1f, 10)]
    public void The_view_behind_the_result_panel_stays_where_the_exit_pinned_it(string scene, float pinnedY, float zoom)
    {
        var game = Playtest.Start(scene);
        var exit = game.Need("Exit").Place;
        // Coming in from above, so that the zones about the exit are entered before the exit is.
        game.Place("tag:Player", exit + new Vector2(0, 4));
        game.Wait(0.2f);
        game.Place("tag:Player", exit);
        game.Wait(4);
        // Taken once the view has had four seconds to settle. Both it and the reading ten seconds
        // later must agree, so slow drifting fails as well as a wrong place.
        var (place, size) = (game.Camera.Node.Place, game.Camera.Size);

        game.Wait(10);

        Assert.Equal(pinnedY, place.Y, 0.1f);
        Assert.Equal(zoom, size, 0.1f);
        Assert.InRange(Vector2.Distance(place, game.Camera.Node.Place), 0, 0.05f);
        Assert.Equal(size, game.Camera.Size, 0.05f);
    }
}
