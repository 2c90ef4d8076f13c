/*
 * Fires the guns, cannon, projectiles and grenade thrower in bare fixtures and counts what they
 * leave behind. Gun writes the scene line for a ray gun, and Copies counts the clones of a named
 * object that are on the stage, which is how shots, impacts and explosions are seen. Some weapons
 * work in the flat world and others in depth along z, so targets are placed and triggers chosen to
 * match. Timing matters in most of these tests, because reloads, wind-ups and lifetimes decide
 * what exists at the moment of the count.
 */
namespace Vorbelin.Game.Tests;

public class WeaponTests
{
    const string Impacts = "DirtImpact: {name: Dust}, ConcreteImpact: {name: Spark}";
    /// <summary>
    /// Gives the scene an object tagged Player, far enough to the left to stay out of the blast.
    /// </summary>
    const string Bystander = "- {name: Hero, tag: Player, at: [-50, 0]}";

    static readonly Vector2 Sky = new(1000, 100);

    /// <summary>
    /// Doubled braces are literal ones, and single braces insert a value. With no extra fields a
    /// comma is left at the end, which the scene format accepts.
    /// </summary>
    static string Gun(string make, string fields = "") =>
        $"- {{name: Gun, behaviours: {{{make}: {{Spawn: ., {Impacts}, {fields}}}}}}}";

    /// <summary>
    /// Spawned objects carry the suffix "(Clone)", so the template of the same name is not counted.
    /// </summary>
    static int Copies(Playtest game, string name) => game.Game.Stage.Nodes.Count(node => node.Name == $"{name}(Clone)");

    [Theory]
    [InlineData("Dirt", 1, 0, true, 100)]
    [InlineData("Concrete", 0, 1, false, 100)]
    [InlineData("Enemy", 0, 1, true, 90)]
    [InlineData("Ground", 0, 0, false, 100)]
    public void What_a_shot_does_depends_on_what_it_hits(string tag, int dust, int sparks, bool pushed, int health)
    {
        // Runs each row for both guns: the flat one shoots along x on the second pointer, the
        // other along z on the first. The effects must be the same.
        foreach (var flat in new[] { true, false })
        {
            var target = flat ? "at: [5, 0], box: , body: {gravityScale: 0}" : "z: 5, box3d: , body3d: ";
            // The target is a child of the object with the health, so the 10 points that an Enemy
            // hit costs have to travel up to its parent.
            var game = Playtest.Fixture($$"""
                {{Gun(flat ? "RayCastGun12" : "RayCastGun3")}}
                - {name: Owner, behaviours: [PlayerHealth1], children: [{name: Target, tag: {{tag}}, {{target}}}]}
                """);
            var before = game.Need("Target").Position;

            game.Hit(flat ? Control.SecondPointer : Control.Pointer);
            game.Wait(1);

            Assert.Equal((dust, sparks), (Copies(game, "Dust"), Copies(game, "Spark")));
            Assert.Equal(pushed, game.Need("Target").Position != before);
            Assert.Equal(health, game.Need("Owner").Get<PlayerHealth>().Left);
            Assert.Equal(29f, game.Peek(flat ? "RayCastGun12.AmmoLeft" : "RayCastGun3.AmmoLeft"));
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 5)]
    public void A_held_trigger_fires_once_or_until_the_magazine_is_empty_and_the_gun_reloads(bool perPress, int shots)
    {
        // With FullAuto set to true the gun fires once per press; with false it goes on firing
        // while the trigger is held.
        var fields = $"FullAuto: {(perPress ? "true" : "false")}, AmmoInMag: 5, Bullet: {{name: Bolt}}";
        var game = Playtest.Fixture(Gun("RayCastGun12", fields));

        // The press is sent without a release, so the trigger stays down for the whole 0.7 s, long
        // enough to empty a magazine of five.
        game.Send(InputEvent.Press(Control.SecondPointer));
        game.Wait(0.7f);
        Assert.Equal(shots, Copies(game, "Bolt"));
        Assert.Equal($"{5 - shots}", game.Game.Gui.Elements.Single().Text);

        game.Send(InputEvent.Release(Control.SecondPointer));
        game.Wait(1);
        // An emptied magazine is back at 5 after the wait, while one with 4 left is not topped up.
        Assert.Equal(perPress ? 4f : 5f, game.Peek("RayCastGun12.AmmoLeft"));
    }

    [Theory]
    [InlineData("RayCastGun12", "Reloading", Control.SecondPointer)]
    [InlineData("RayCastGun3", "IsReloading", Control.Pointer)]
    public void A_change_of_scene_during_a_reload_does_not_jam_the_next_gun(string make, string flag, Control trigger)
    {
        // A magazine of one makes the first shot start a reload. There is a bank for each gun, one
        // along x and one along z.
        var range = Gun(make, "AmmoInMag: 1") + """

            - {name: Bank, tag: Dirt, at: [5, 0], box: }
            - {name: Far bank, tag: Dirt, z: 5, box3d: }
            """;
        var game = Playtest.Fixture(range);
        game.Hit(trigger);
        game.WaitUntil(() => game.Peek($"{make}.{flag}") is true, seconds: 1);

        // The scene changes in the middle of the reload. If the reloading flag outlived it, the
        // new gun would never fire.
        game.Load(Playtest.Compose(range));
        game.Wait(0.5f);
        game.Hit(trigger);

        // The dust of the first shot went with its scene, so this one is from the new gun.
        Assert.Equal(1, Copies(game, "Dust"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Nothing_is_fired_or_thrown_while_time_stands_still_or_a_panel_is_open(float timeScale, bool panel)
    {
        var game = Playtest.Fixture($$"""
            {{Gun("RayCastGun12", "Bullet: {name: Bolt}")}}
            - behaviours:
                grenade/thrower: {GrenadeHolder: ., GrenadeExposion: {name: Bang}, GrenadeObject: {name: Egg, body: } }
            """);
        (game.Game.Clock.Scale, game.State<JumpLocks>().Paused) = (timeScale, panel);

        // The shot is tried while play is blocked, and the block is lifted straight after. The
        // three seconds that follow would reveal a grenade whose wind-up had started regardless.
        game.Hit(Control.SecondPointer);
        (game.Game.Clock.Scale, game.State<JumpLocks>().Paused) = (1, false);
        game.Wait(3);

        Assert.Equal((0, 0, 30f), (Copies(game, "Bolt"), Copies(game, "Egg"), game.Peek("RayCastGun12.AmmoLeft")));
    }

    [Fact]
    public void Health_is_rounded_down_shows_in_its_bar_and_restarts_the_scene_when_gone()
    {
        var game = Playtest.Fixture("- {name: Hero, behaviours: [PlayerHealth1]}");
        var hero = game.Need("Hero");

        // Takes 100 to 90 and then to 89.5, which is kept as 89. The bar is two units wide for
        // each point, hence 178.
        hero.SendUp("AdjustHealth", 10f);
        hero.SendUp("AdjustHealth", 0.5f);
        game.Tick();
        Assert.Equal(178, game.Game.Gui.Elements.Single(element => element.Kind == GuiKind.Handle).Area.Width, 0.01f);

        hero.SendUp("AdjustHealth", 89f);
        // At zero the scene starts again: the old hero is destroyed, and a new one of the same
        // name has full health.
        game.Tick(2);
        Assert.True(hero.IsDestroyed);
        Assert.Equal(100, game.Need("Hero").Get<PlayerHealth>().Left);
    }

    [Fact]
    public void A_grenade_flies_after_the_wind_up_and_its_blast_fells_a_guard_and_throws_a_crate()
    {
        var game = Playtest.Fixture(Bystander + """

            - name: Thrower
              behaviours:
                grenade/thrower:
                  GrenadeHolder: .
                  GrenadeExposion: {name: Bang, circle: {radius: 3, trigger: true}, behaviours: [Damage]}
                  GrenadeObject:
                    name: Grenade
                    body: {gravityScale: 0, mass: 5}
                    children: [{name: Blast, circle: {radius: 0.1, trigger: true}, behaviours: [NewBehaviourScript1]}]
            - {name: Crate, at: [8, 5], box: , body: {gravityScale: 0}}
            - name: Guard
              at: [8, -2]
              box:
              body: {gravityScale: 0}
              animator: {play: {bools: [Dead], states: {standing: }}}
              behaviours: [Enemy2]
            """);

        // The second trigger comes during the wind-up and must not add a second grenade.
        game.Hit(Control.SecondPointer);
        game.Hit(Control.SecondPointer);
        game.Wait(2.5f);
        Assert.Equal(0, Copies(game, "Grenade"));
        // The grenade leaves between 2.5 and 3 s after the trigger. At 7.4 s it is still whole,
        // and by 7.8 s the explosion has taken its place.
        game.Wait(4.9f);
        Assert.Equal((1, 0), (Copies(game, "Grenade"), Copies(game, "Bang")));

        game.Wait(0.4f);
        Assert.Equal((0, 1), (Copies(game, "Grenade"), Copies(game, "Bang")));
        Assert.True(game.Need("Guard").Get<Animator>().Get("Dead"));
        // The expected upward speed is about 11.67.
        Assert.Equal(5 * 140 / 60f, game.Need("Crate").Get<Body>().Velocity.Y, 0.1f);

        // Throwing again shows that the thrower is ready for another round and that the first
        // explosion has been cleared away by then.
        game.Hit(Control.SecondPointer);
        game.Wait(3);
        Assert.Equal((1, 0), (Copies(game, "Grenade"), Copies(game, "Bang")));
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("projectile", 0, 10)]
    [InlineData("projectile 1", -25, 0)]
    [InlineData("projectiledown", 10, 0)]
    public void A_projectile_flies_along_its_own_axis_for_a_second(string kind, float x, float y)
    {
        // A quarter turn tells the axes apart: the object's own x now points up and its own y to
        // the left. So the first kind flies along its x, the second along its y and the third
        // against its y.
        var game = Playtest.Fixture($"- {{name: Bolt, angle: 90, behaviours: [{kind}]}}");

        game.Tick(29);
        Assert.True(Vector2.Distance(new(x, y), game.Need("Bolt").Place) < 0.01f);
        // Together with the 29 ticks before, this makes 62, just over a second.
        game.Tick(33);
        Assert.Null(game.Find("Bolt"));
    }

    [Fact]
    public void The_cannon_keeps_its_beat_and_marks_only_an_enemy_within_reach()
    {
        // The target is 5 away from Near, within its reach of 6, but 14 from Far. Three marks
        // therefore come from Near alone; if Far reached it too there would be more.
        var game = Playtest.Fixture("""
            - {name: Near, behaviours: {Raycasting: {Spawn: ., distance: 6, bullet: {name: Bolt}, DirtImpact: {name: Dust}}}}
            - {name: Far, at: [0, -9], behaviours: {Raycasting: {Spawn: ., distance: 6, DirtImpact: {name: Dust}}}}
            - {name: Target, tag: Enemy, at: [0, 5], box: }
            """);

        game.Wait(2.5f);

        Assert.Equal((3, 3), (Copies(game, "Bolt"), Copies(game, "Dust")));
    }

    [Theory]
    [InlineData("guns1: {Spawn: ., Bullet: {name: Shot}}", 1)]
    [InlineData("fireg: {projectile: {name: Shot, box3d: }}", 10)]
    public void Simple_guns_fire_on_the_pointer(string gun, int shots)
    {
        var game = Playtest.Fixture($"- {{name: Gun, box3d: , behaviours: {{{gun}}}}}");
        game.Wait(1);

        // The pointer goes down and stays down. The first gun fires once for that, while the
        // second fires on every tick: one for the press and nine after it.
        game.Press(Sky);
        game.Tick(9);

        Assert.Equal(shots, Copies(game, "Shot"));
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void Bullets_in_depth_are_spent_on_a_wall()
    {
        var game = Playtest.Fixture("""
            - {name: Wall, tag: Level Parts, z: 5, box3d: }
            - {name: Instant, behaviours: {BulletScript1: {decalHitWall: {name: Hole}}}}
            - {name: Pointed, behaviours: [BulletScript]}
            """);
        // The wall is one unit deep around z 5, so its near face, where the hole belongs, is at
        // 4.5. That bullet strikes as soon as the scene starts.
        Assert.Equal(4.5f, game.Need("Hole(Clone)").Position.Z, 0.001f);
        Assert.Null(game.Find("Instant"));
        Assert.NotNull(game.Find("Pointed"));

        // The other bullet follows the pointer, so it is spent only once the pointer is over the
        // wall.
        game.Move(game.OnScreen("Wall"));

        Assert.Null(game.Find("Pointed"));
    }
}
