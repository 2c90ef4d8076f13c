/*
 * Sets the character down at height 11.7 with the blue power running, and expects it between 7 and
 * 8 after 20 seconds.
 */
namespace Vorbelin.Game.Tests;

public class PinningTests
{
    [Fact]
    public void A_blue_bridge_that_folds_up_against_a_wall_lets_the_character_go()
    {
        var game = Watchdog.Watch(Playtest.Start("easylevel5"));
        game.State<PowerUp>().Start(JarColour.Blue);
        game.Wait(2);
        game.Place($"tag:{Tags.Player}", new(36.2f, 11.7f));

        game.Wait(20);

        Assert.InRange(game.Character.Place.Y, 7, 8);
    }
}
