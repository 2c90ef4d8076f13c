/*
 * Runs one mover per row beside a target at (10, 0) and compares where it ends, so one table
 * covers movers that chase, jump to the target or wave.
 */
namespace Vorbelin.Game.Tests;

public class FollowerTests
{
    /// <summary>
    /// The tag decides the first two rows: follow moves 5 towards P and stays put for Other. The
    /// bird goes 60 steps × 0.1 = 6 sideways and 3 × sin(1.5708) = 3 up.
    /// </summary>
    [Theory]
    [InlineData("follow:", "P", 1, 5, 0)]
    [InlineData("follow:", "Other", 1, 0, 0)]
    [InlineData("Playerfolover: {playerTransformi: Target, currentMoveSpeed: 2}", "Other", 1, 2, 0)]
    [InlineData("Playerfolover: {playerTransformi: .}", "Other", 1, 0, 0)]
    [InlineData("find:", "Enemy", 1, 10, 0)]
    [InlineData("jj: {target: Target}", "Other", 3, 5, 0)]
    [InlineData("rotate: {target: Target, speed: 4}", "Other", 1, 4, 0)]
    [InlineData("bfc:", "Other", 2, 0, 2)]
    [InlineData("MovingBird: {horizontalSpeed: 0.1, verticalSpeed: 1.5708, amplitude: 3}", "Other", 1, 6, 3)]
    [InlineData("rotationScript: {wiggleX: true, xCos: true, amountX: 2, amountY: 5, animationSpeed: 3.1416}", "Other", 1, -2, 0)]
    public void A_follower_gets_where_it_should(string behaviour, string tag, float seconds, float x, float y)
    {
        var game = Playtest.Fixture($$"""
            - name: Follower
              behaviours:
                {{behaviour}}
            - {name: Target, tag: {{tag}}, at: [10, 0], angle: 90}
            """);

        game.Wait(seconds - Clock.Step);

        Assert.Equal(x, game.Need("Follower").Place.X, 0.02f);
        Assert.Equal(y, game.Need("Follower").Place.Y, 0.02f);
        Assert.Empty(game.Game.Faults);
    }
}
