/*
 * Switches bodies, joints and colliders off, on or over to another node in a running scene, and
 * checks that the physics takes them up again. Each test lets the scene settle, makes the change,
 * ticks for a second and compares heights. A part that was not taken up again would show as a body
 * that has fallen.
 */
namespace Vorbelin.Platform.Tests;

public class ComingBackTests
{
    /// <summary>
    /// The top of the floor is at -0.5, so a circle of radius 0.5 rests on it with its centre at 0.
    /// </summary>
    const string Floor = "- {name: Floor, at: [0, -1], box: {size: [40, 1]}}";

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    public void A_body_that_was_switched_off_for_a_moment_still_stands_on_the_floor(bool wholeObject, int ticksOff)
    {
        // The circle sits on a child, so the body must gather its colliders from below itself
        // again when it comes back.
        var bench = new Bench($"{Floor}\n- {{name: Ball, body: , children: [circle: ]}}").Tick(10);

        Blink(bench, "Ball", wholeObject, ticksOff);

        Assert.Equal(0, bench.Tick(60)["Ball"].Position.Y, 0.1);
    }

    [Theory]
    [InlineData("Hook", true, 0)]
    [InlineData("Hook", true, 3)]
    [InlineData("Weight", true, 0)]
    [InlineData("Weight", false, 0)]
    public void A_joint_holds_again_when_either_of_its_bodies_comes_back(string name, bool wholeObject, int ticksOff)
    {
        var bench = new Bench("""
            - {name: Hook, body: {kinematic: true}}
            - {name: Weight, at: [0, -1], body: , circle: , hinge: {to: Hook, anchor: [0, 1]}}
            """).Tick(10);

        Blink(bench, name, wholeObject, ticksOff);
        Assert.Equal(-1, bench.Tick(60)["Weight"].Position.Y, 0.1);

        // The counter-check: with the hinge off the weight does fall, so the height above was the
        // joint's doing.
        bench["Weight"].Get<Hinge>().Enabled = false;
        Assert.True(bench.Tick(60)["Weight"].Position.Y < -4);
    }

    [Fact]
    public void A_collider_that_is_handed_to_a_body_moves_and_touches_with_it()
    {
        // The cart has a body but no collider and would fall through the floor; the wheel is what
        // can hold it up.
        var bench = new Bench($"{Floor}\n- {{name: Wheel, circle: }}\n- {{name: Cart, body: {{fixedAngle: true}}}}").Tick();

        bench["Wheel"].SetParent(bench["Cart"]);

        Assert.Equal(0, bench.Tick(60)["Cart"].Position.Y, 0.1);
    }

    /// <summary>
    /// With zero ticks, off and on fall between two physics steps, so no step sees the body
    /// missing. The node is looked up by name even while it is inactive, because the stage still
    /// lists it.
    /// </summary>
    static void Blink(Bench bench, string name, bool wholeObject, int ticksOff)
    {
        Switch(false);
        bench.Tick(ticksOff);
        Switch(true);

        void Switch(bool on)
        {
            if (wholeObject) bench[name].Active = on;
            else bench[name].Get<Body>().Enabled = on;
        }
    }
}
