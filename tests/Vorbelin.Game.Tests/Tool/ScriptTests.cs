/*
 * Runs short scripts through the Script class and checks the answers, the error messages and the
 * ticks that each command takes. Run gives every script a new game and returns the lines it wrote,
 * so no test depends on another's save or scene. The last test runs one script in several games at
 * once to show that they share no state that alters the result.
 */
namespace Vorbelin.Game.Tests;

public class ScriptTests
{
    [Fact]
    public void A_script_gives_its_answers_in_the_forms_that_other_tools_rely_on()
    {
        var answers = Run("""
            get Heart  # nothing is stored yet
            set "Total Money" -3
            load TEXTTSTORY
            scene# no blank before the comment, and an odd " in it
            place tag:Player 1.5 9
            where with:guijump
            where "No such thing"
            peek guijump.isJumpingOn
            peek Playercan.smoothness
            restart
            scene
            get "Total Money"
            """);

        // Eight of the twelve lines answer; set, load, place and restart write nothing. The scene
        // name comes back in lower case although it was loaded in capitals, and the stored -3
        // outlives the restart, which leads to the splash scene.
        Assert.Equal(["none", "texttstory", "1.5 9", "none", "false", "0.2", "splash", "-3"], answers);
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("where \"No end")]
    [InlineData("shot no/such/folder.png")]
    [InlineData("tap Nobody")]
    [InlineData("load Nowhere")]
    [InlineData("peek guijump.nothing")]
    [InlineData("call with:guijump Fly")]
    public void A_line_that_cannot_be_done_fails_with_its_number(string line) =>
        Assert.StartsWith("script:2: ", Assert.Throws<PlaytestException>(() => Run($"load texttstory\n{line}")).Message);

    /// <summary>
    /// Half a second is 30 ticks, so a script runs at 60 a second. Reading, storing and placing
    /// take no time at all.
    /// </summary>
    [Theory]
    [InlineData("load Lvl1", 1)]
    [InlineData("wait 0.5", 30)]
    [InlineData("press 1 1\nmove 2 2\nrelease", 3)]
    [InlineData("tap tag:MainCamera", 2)]
    [InlineData("drag tag:MainCamera 5 5", 12)]
    [InlineData("escape", 2)]
    [InlineData("place tag:MainCamera 1 1\nset A 1\nget A", 0)]
    public void Each_line_takes_the_ticks_that_scripts_count_on(string lines, int ticks)
    {
        var game = new Playtest();

        new Script(game, TextWriter.Null).Run("script", lines.Split('\n'));

        Assert.Equal(ticks, game.Game.Clock.Ticks);
    }

    [Fact]
    public void What_is_placed_stops_turning_and_a_qualified_behaviour_answers_to_its_listed_name()
    {
        var game = Playtest.Fixture("""
            - name: Wheel
              body: {gravityScale: 0}
              circle:
              behaviours: {grenade/thrower: {GrenadeHolder: ., GrenadeObject: {name: A}, GrenadeExposion: {name: B}}}
            """);
        // A push upward at a point one unit to the side turns the wheel as well as moving it.
        game.Need("Wheel").Get<Body>().AddForce(new(0, 50), atPoint: new(1, 0));
        game.Tick();

        game.Place("with:grenade", new(3, 3));
        // The angle is read after the placing; had any spin been left, ten ticks would change it
        // by more than the tolerance.
        var before = game.Need("Wheel").Rotation.Radians;
        game.Tick(10);

        Assert.Equal(before, game.Need("Wheel").Rotation.Radians, 0.001);
    }

    [Fact]
    public void The_same_script_gives_the_same_result_in_games_that_run_side_by_side()
    {
        // Spreads the drags over -150 to 149 without random numbers: jumps 0, 1, 2 and 3 give
        // -150, -53, 44 and 141.
        var jumps = Enumerable.Range(0, 12)
            .Select(jump => $"drag Theplayer {jump * 97 % 300 - 150} -120\nwait 0.9\nwhere Theplayer");
        var script = $"load texttstory\n{string.Join('\n', jumps)}";

        var runs = ParallelEnumerable.Range(0, 4).Select(_ => Run(script)).ToList();

        // More than six different resting places show that the character really moved; otherwise
        // equal runs would prove little.
        Assert.True(runs[0].Distinct().Count() > 6);
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    static string[] Run(string script)
    {
        var answers = new StringWriter();
        new Script(new(), answers).Run("script", script.Split('\n'));
        // The writer ends every answer with a line break, which would leave an empty last entry if
        // it were not removed.
        return answers.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
