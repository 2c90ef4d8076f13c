namespace Vorbelin.Game.Tests;

static class GateFixtures
{
    /// <summary>The seven character fields of a pause panel, all given the one character of a fixture.</summary>
    public static readonly string Players = string.Join(", ", Enumerable.Range(1, 7).Select(slot => $"player{slot}: Theplayer"));

    public static bool GatesAreShut(this Playtest game)
    {
        var left = game.Need("Left").Get<Animator>().Get("Gate1");
        Assert.Equal(left, game.Need("Right").Get<Animator>().Get("Gate2"));
        return left;
    }
}
