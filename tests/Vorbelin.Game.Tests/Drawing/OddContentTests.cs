/*
 * Composes small scenes from values that are empty, zero or negative and checks how the game takes
 * them. Some must be played and drawn without losing the object's position, others must be refused
 * while the scene is composed. The last check asks the physics directly what lies at a point.
 */
namespace Vorbelin.Game.Tests;

public class OddContentTests
{
    const string Picture = "picture: props/checkpoint-off";

    [Theory]
    [InlineData("angle: 45, box: {size: [5, 0]}")]
    [InlineData("angle: 45, scale: [1, 0], body: , box: ")]
    [InlineData("scale: 0, body: , circle: , box3d: , button: {size: [1, 1]}, text: {value: a, fit: 1}")]
    [InlineData($"scale: [-1, 1], layer: {{{Picture}}}")]
    [InlineData($"scale: 0, layer: {{{Picture}, stacks: true}}")]
    [InlineData($"particles: {{{Picture}, burst: 3, colours: []}}")]
    [InlineData("animator: {play: {states: {only: {length: 1, events: {0: [hide: ., show: .]}}}}}")]
    [InlineData("animator: {offset: -1, play: {states: {only: {tracks: {x: {0: 0, 1: 1}}}}}}")]
    [InlineData("animator: {follows: ., play: {bools: [Open], states: {only: {to: {Open: only}}}}}")]
    [InlineData("children: [{each: -1}]")]
    public void A_degenerate_object_neither_stops_the_game_nor_loses_its_place(string keys)
    {
        var game = Playtest.Fixture($"- {{name: Odd, {keys}}}");

        game.Tap("Odd");
        game.Game.Draw(new(), 1);

        // No position is given, so the object belongs near the origin. A NaN coordinate fails here
        // too, since a comparison with NaN is false.
        Assert.True(game.Need("Odd").Place.Length() < 1);
    }

    [Theory]
    [InlineData("body: , spring: {frequency: 0}")]
    [InlineData("body3d: {mass: 0}")]
    [InlineData($"particles: {{{Picture}, rate: 30, life: [1, -1]}}")]
    [InlineData("trail: {seconds: -1}")]
    public void A_number_that_nothing_can_be_made_of_is_a_fault_with_its_line(string keys) =>
        Assert.Matches(":2: .* above zero", Assert.Throws<ContentException>(() => Playtest.Compose($"- {{{keys}}}")).Message);

    [Fact]
    public void A_joint_without_a_body_is_a_fault() =>
        Assert.Throws<ContentException>(() => Playtest.Compose("- {body: [], hinge: }"));

    [Fact]
    public void A_box_that_is_scaled_to_nothing_does_not_cover_the_whole_screen() =>
        Assert.Null(Playtest.Fixture("- {scale: 0, box: }").Game.Physics.At(new(3, 3)));
}
