/*
 * Drags the pointer out from (500, 900), then across to the mirrored point, and expects a single
 * gesture: sideways its name is the opposite of the first move (150 to the right gives Left), up
 * and down it is the same.
 */
namespace Vorbelin.Game.Tests;

public class SwipeDetectorTests
{
    [Theory]
    [InlineData(-150, 20, "Right")]
    [InlineData(150, 20, "Left")]
    [InlineData(-120, -120, "Up")]
    [InlineData(120, 120, "Down")]
    [InlineData(100, 0, "Tap")]
    [InlineData(0, 0, "Tap")]
    public void A_press_makes_one_gesture_even_if_it_goes_there_and_back(float right, float down, string expected)
    {
        var game = Playtest.Fixture("- {name: Swipes, behaviours: [Swipe]}");
        var detector = game.Need("Swipes").Get<SwipeDetector>();
        var gestures = new List<Gesture>();
        // Sampling after each tick catches a gesture that lasts one tick, and a second one would
        // break Assert.Single.
        game.RunTick = simulation =>
        {
            simulation.Tick();
            if (detector.Gesture != Gesture.None) gestures.Add(detector.Gesture);
        };
        var start = new Vector2(500, 900);

        game.Press(start);
        game.Move(start + new Vector2(right, down));
        game.Wait(1);
        game.Move(start - new Vector2(right, down));
        game.Release();
        game.Tick(3);

        Assert.Equal(expected, Assert.Single(gestures).ToString());
    }
}
