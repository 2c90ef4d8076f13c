namespace Vorbelin.Game.Tests;

public class LevelPieceTests
{
    [Theory]
    [InlineData("{use: toys/hook-door, hook: [-8, 3], door: [0, 0]}", "Hook")]
    [InlineData("{use: toys/lever-door, lever: [-8, 0], door: [0, 0]}", "Lever")]
    public void A_door_bars_the_way_until_its_handle_is_touched(string door, string handle)
    {
        var game = Playground.With($"- {door}");
        bool GetsThrough()
        {
            game.Throw(new(-2, 1), new(8, 2));
            game.Wait(1);
            return game.Character.Place.X > 0;
        }

        Assert.False(GetsThrough());
        game.Touch(handle);
        game.Wait(1);

        Assert.True(GetsThrough());
        Assert.Contains("door", game.Heard);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData(false, "Stone")]
    [InlineData(true, "blocki")]
    public void A_stone_warns_before_it_falls_and_a_deadly_one_is_gone_when_it_lands(bool deadly, string name)
    {
        var game = Playground.With($"- {{use: toys/falling-stone, at: [0, 8], deadly: {(deadly ? "true" : "false")}}}");
        var stone = game.Need(name);
        game.Wait(5);

        game.Throw(new(-2.5f, 1));
        game.Wait(0.6f);
        Assert.Equal(8, stone.Place.Y);

        game.Wait(1.6f);
        Assert.True(stone.Place.Y < 1);
        Assert.Equal(!deadly, stone.IsActiveInScene);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void A_stone_rolls_down_a_slope_on_which_the_character_stands()
    {
        var game = Playground.With("""
            - {use: terrain/slope, world: garden, from: [-6, 6], to: [4, 2]}
            - {use: toys/falling-stone, at: [-1, 8], size: [12, 8]}
            """);

        game.Throw(new(-4, 6));
        game.Wait(6);

        Assert.True(game.Need("Stone").Place.X > 4);
        Assert.Equal(-4, game.Character.Place.X, 0.2f);
    }

    [Theory]
    [InlineData("moving-ledge", 6, 0)]
    [InlineData("moving-plank", 3, 6)]
    public void Moving_ground_carries_the_character_there_and_back(string ground, float x, float y)
    {
        var game = Playground.With($"- {{use: terrain/{ground}, world: garden, at: [0, 4], by: [{x}, {y}], period: 5}}");
        game.Throw(new(0, 4 + Playground.Standing));

        game.Wait(2.5f);
        Assert.True(Vector2.Distance(game.Character.Place, new(x, 4 + y + Playground.Standing)) < 0.2f);
        game.Wait(2.5f);
        Assert.True(Vector2.Distance(game.Character.Place, new(0, 4 + Playground.Standing)) < 0.2f);
    }

    [Theory]
    [InlineData("{use: hazards/spikes, at: [0, 0]}")]
    [InlineData("{use: hazards/shuttling-saw, at: [-4, 1], by: [8, 0]}")]
    [InlineData("{use: hazards/turning-arm, at: [0, 3.5], ends: 2}")]
    [InlineData("{use: hazards/pendulum, at: [0, 5]}")]
    public void A_hazard_hits_a_character_that_stands_in_its_way(string hazard)
    {
        var game = Playground.With($"- {hazard}");
        game.Throw(new(0, 1.5f));
        var flinging = game.State<RopeState>(RopeGrip.Flinging);
        flinging.RocketLock = 1;

        // The character's "Ropefalse" clears this at any deadly collision.
        game.WaitUntil(() => flinging.RocketLock == 0, seconds: 5);
    }
}
