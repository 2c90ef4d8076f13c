/*
 * Sets single enemies, spawners and falling pieces into small composed scenes, lets simulated time
 * pass and compares positions, health and node counts with known figures. Most scenes hold a node
 * tagged Player as the target. Where chance decides the pace, the expected count is a range worked
 * out from the shortest and longest gap. Nodes that may vanish are kept by reference or collected
 * tick by tick, because a later search by name would miss them.
 */
namespace Vorbelin.Game.Tests;

public class EnemyTests
{
    /// <summary>
    /// It stands at the origin, so an enemy's X is also its signed distance from the player.
    /// </summary>
    const string Target = "- {name: Theplayer, tag: Player, circle: }";

    /// <summary>
    /// The rows give pace, limits and direction. Enemy2 goes from 10 to 8, one unit a second, but
    /// stays put at 30.5 and stops at 1 when it starts from 2. From -10 it walks on to -12, away
    /// from the player. The enems row from 7 ends at 5, though the pace of the row from -20, four
    /// units a second, would have carried it past the player.
    /// </summary>
    [Theory]
    [InlineData("Enemy2", 30.5, 30.5)]
    [InlineData("Enemy2", 10, 8)]
    [InlineData("Enemy2", -10, -12)]
    [InlineData("Enemy2", 2, 1)]
    [InlineData("RayCastAttackEnemy", 6, 5)]
    [InlineData("enems", -20, -12)]
    [InlineData("enems", 7, 5)]
    [InlineData("AISimple", 16, 16)]
    [InlineData("AISimple", 14, 4.4)]
    public void Enemies_advance_only_within_their_distances(string enemy, float from, double afterTwoSeconds)
    {
        var game = Playtest.Fixture($"{Target}\n- {{name: Enemy, at: [99, 0], behaviours: [{enemy}]}}");
        game.Place("Enemy", new(from, 0));
        game.Wait(2);
        Assert.Equal(afterTwoSeconds, game.Need("Enemy").Place.X, 0.1);
    }

    [Fact]
    public void Shots_wear_walkers_down_and_a_bomb_fells_only_the_small_one()
    {
        var game = Playtest.Fixture($$"""
            {{Target}}
            - {name: Floor, at: [50, -0.5], box: {size: [40, 1]} }
            - {use: enemies/walker, at: [40, 0], bar: 40}
            - {use: enemies/brute, at: [50, 0], bar: 40}
            """);
        // The nodes are held here because the later checks ask them for colliders after damage
        // that may have taken them out of the scene.
        Node[] walkers = [game.Need("Walker"), game.Need("Brute")];
        foreach (var walker in walkers) walker.SendUp("AdjustHealth", 10f);
        game.Tick();
        // This query is lazy: the filter and the widths are worked out only when the next
        // assertion walks it, so no tick may come between the two.
        var bars = game.Game.Gui.Elements.Where(element => element.Kind == GuiKind.Handle).Select(bar => bar.Area);
        Assert.Equal([(1100, 180), (1000, 18)], bars.Select(bar => (bar.X, float.Round(bar.Width))));

        foreach (var walker in walkers) walker.SendUp("BombDamage");
        game.Tick();
        Assert.Equal([false, true], walkers.Select(walker => walker.Get<Collider>().IsLive));

        // With the 10 taken at the start this makes 100, which is what it takes to fell the brute.
        // The bomb alone left its collider live.
        walkers[1].SendUp("AdjustHealth", 90f);
        game.Tick();
        Assert.Null(game.Find("Brute"));
        Assert.Equal(50, game.Need("Wreck(Clone)").Place.X, 0.1);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// Four hits take health from 100 to 60, so each costs 10. The reach ends just short of 5, a
    /// gunner at -3 is near but on the wrong side, and a cover at X 2 stands between the two and
    /// stops the shots. MoveSpeed 0 keeps the gunner at the distance its row gives.
    /// </summary>
    [Theory]
    [InlineData("[4.9, 0]", "[0, 9]", 60)]
    [InlineData("[5, 0]", "[0, 9]", 100)]
    [InlineData("[-3, 0]", "[0, 9]", 100)]
    [InlineData("[4.9, 0]", "[2, 0]", 100)]
    public void The_gunner_hurts_a_character_that_is_near_and_in_its_line(string gunner, string cover, float health)
    {
        // A walker's health stands in for the character's. A shot leaves a frame after the last one lands, every 7 ticks:
        // four land in 0.55 s.
        var game = Playtest.Fixture($$"""
            - {name: Theplayer, tag: Player, circle: , behaviours: [Enemy2]}
            - {name: Cover, at: {{cover}}, box: }
            - {name: Gunner, at: {{gunner}}, circle: , behaviours: {RayCastAttackEnemy: {MoveSpeed: 0} } }
            """);
        game.Wait(0.55f);
        Assert.Equal(health, game.Character.Get<Guard>().Health);
    }

    [Theory]
    [InlineData("EnemySpawnerstar", 100)]
    [InlineData("EnemySpawnerm", 3)]
    public void A_shower_lets_a_handful_fall_every_two_to_five_seconds_until_its_count(string kind, int count)
    {
        var game = Playtest.Fixture($"- {{use: hud/shower, name: Shower, kind: {kind}, picture: ui/star}}");
        game.State<ShowerSize>().Pieces = 3;
        // A set counts a node once however many ticks it is seen for, and keeps it after it has
        // left the stage.
        var fallen = new HashSet<Node>();
        void Watch(float seconds)
        {
            // The stage is read before each tick, so whatever the last tick creates is seen only
            // by the next call.
            for (var tick = 0; tick < seconds * Simulation.TicksPerSecond; tick++, game.Tick())
                fallen.UnionWith(game.Game.Stage.Nodes.Where(node => node.Name.StartsWith("Tumbler", StringComparison.Ordinal)));
        }

        // The shower starts only now, after Pieces is set, so the first watch covers the time
        // before its earliest fall at two seconds.
        game.Need("Shower").Get<Behaviour>().Enabled = true;
        Watch(1.95f);
        Assert.Empty(fallen);

        Watch(28);
        // About 30 seconds have been watched. Gaps of five seconds give at least 5 falls and gaps
        // of two at most 15. A count of 3 lowers both bounds to 3, so that row must match exactly.
        Assert.InRange(fallen.Count, int.Min(count, 5), int.Min(count, 15));
    }

    /// <summary>
    /// The piece drops from two units above the obstacle, and only the obstacle's name differs
    /// between the rows of one piece. Having vanished after a second counts as popped.
    /// </summary>
    [Theory]
    [InlineData("enem", "Playeri", true)]
    [InlineData("enem", "blocki", true)]
    [InlineData("enem", "Ledge", false)]
    [InlineData("enemyfi", "blocki", true)]
    [InlineData("enemyfi", "Playeri", false)]
    public void A_piece_pops_on_the_objects_that_it_knows_by_name(string piece, string obstacle, bool pops)
    {
        var game = Playtest.Fixture($$"""
            - {name: {{obstacle}}, box: }
            - {name: Piece, at: [0, 2], body: , circle: , behaviours: [{{piece}}]}
            """);
        game.Wait(1);
        Assert.Equal(pops, game.Find("Piece") is null);
    }

    [Theory]
    [InlineData("{use: enemies/chaser, at: [4, 3]}", "Burr", false)]
    [InlineData("{use: enemies/beetle, at: [-3, 0], by: 6}", "Beetle", true)]
    [InlineData("{use: enemies/bat, at: [-3, 2], by: [6, 2], path: loop}", "Bat", true)]
    [InlineData("{use: enemies/walker, at: [4, 0]}", "Walker", true)]
    [InlineData("{use: enemies/nest, at: [3, 5], drop: 5, roll: -4}", "Nest", true)]
    public void Each_enemy_catches_a_character_that_stands_in_its_way(string enemy, string name, bool survives)
    {
        var game = Playtest.Fixture($$"""
            - {name: Floor, at: [0, -0.5], box: {size: [100, 1]} }
            - {name: Respawn, at: [-40, 0.8]}
            - {use: characters/character, at: [0, 0.7], behaviours: {dest6: {spawnPoint: ., spawnPoint2: Respawn} } }
            - {{enemy}}
            """);
        game.Wait(30);

        // X is exactly that of Respawn, which shows that the character was caught, sent there and
        // not moved since. Of these enemies only the chaser is used up by its catch.
        Assert.Equal((-40, survives), (game.Character.Place.X, game.Find(name) is not null));
        // The upper bound shows that what a nest drops does not pile up over the 30 seconds.
        Assert.InRange(game.Game.Stage.AllTagged(Tags.Deadly).Count(), 0, 3);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// EnemySpawner makes about one copy in three seconds, hence 90 to 110 in 300. EnemySpawnerstar
    /// waits two to five seconds: 35 seconds hold 7 to 17 copies, and 600 would hold at least 120,
    /// so exactly 100 shows its cap.
    /// </summary>
    [Theory]
    [InlineData("EnemySpawner", 1.9, 0, 0)]
    [InlineData("EnemySpawner", 300, 90, 110)]
    [InlineData("EnemySpawner2", 5, 20, 20)]
    [InlineData("EnemySpawnerall", 5, 20, 20)]
    [InlineData("EnemySpawnerm", 30, 0, 0)]
    [InlineData("EnemySpawnerstar", 35, 7, 17)]
    [InlineData("EnemySpawnerstar", 600, 100, 100)]
    public void Spawners_keep_their_pace_and_count(string spawner, float seconds, int least, int most)
    {
        // The second spawner has neither prefabs nor points and has to run through the same time
        // without a fault.
        var game = Playtest.Fixture($$"""
            - {name: Theplayer, tag: Player, body: , circle: }
            - {name: Point, at: [7, 8]}
            - name: Spawner
              box: {trigger: true}
              behaviours: { {{spawner}}: {enemyPrefabs: [{name: A, tag: Copy}, {name: B, tag: Copy}], spawnPoints: Point} }
            - {name: Empty, box: {trigger: true}, behaviours: [{{spawner}}]}
            """);
        game.Wait(seconds);

        var copies = game.Game.Stage.AllTagged("Copy").ToList();
        Assert.InRange(copies.Count, least, most);
        Assert.All(copies, copy => Assert.Equal(new(7, 8), copy.Place));
        // EnemySpawner2 is the one kind whose own node is gone at the end.
        Assert.Equal(spawner == "EnemySpawner2", game.Find("Spawner") is null);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// Both nests get the same seven seconds, so silence at height 40 comes from the distance and
    /// not from a nest that has yet to act.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(40, false)]
    public void A_nest_is_heard_only_from_nearby(int height, bool heard)
    {
        var game = Playtest.Fixture($"- {{use: enemies/nest, at: [0, {height}], drop: 3}}");
        game.Wait(7);
        Assert.Equal(heard, game.Heard.Count > 0);
    }
}
