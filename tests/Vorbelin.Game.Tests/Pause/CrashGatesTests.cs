/*
 * Builds a small gated stage with a floor and spikes, drops the character on the spikes and waits
 * for the gates to shut, then leaves by one of the buttons. The crash and rig names go into the
 * scene, so the same steps run on several kinds of stage. Lives come from the save, and decide
 * whether CarryOn is offered.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The gates as levels get them from level/gated-stage, worked by pointer and back key.</summary>
public class CrashGatesTests
{
    [Theory]
    [InlineData("dest1", "PlayerCamera1")]
    [InlineData("dest2", "PlayerCamera3")]
    [InlineData("dest3", "PlayerCamera4")]
    public void Carry_on_opens_the_gates_after_each_crash_without_a_jump_even_if_the_game_was_paused(string crash, string rig)
    {
        var game = Level(crash, rig, lives: 3);
        foreach (var pauses in new[] { false, true })
        {
            Crash(game);
            if (pauses) PauseAndResume(game);
            Assert.Null(game.Find("Spent"));

            game.Tap("CarryOn");
            game.Wait(0.6f);
            Assert.False(GatesAreShut(game));
            // The floor's top is at 3 + 1 = 4 and the character rests at about 4.7. Still being
            // there shows that the tap on CarryOn was not also taken as a jump; the next tap must
            // be.
            Assert.Equal(4.7, game.Character.Place.Y, 0.1);

            game.Tap(new Vector2(540, 600));
            game.Wait(0.5f);
            Assert.True(game.Character.Place.Y > 6);
        }
        // Two rounds cost two of the three lives.
        Assert.Equal(1, game.Save.Get(Keys.Lives));
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void After_the_last_life_only_a_bought_one_opens_the_gates()
    {
        var game = Level("dest1", "PlayerCamera1", lives: 1);
        Crash(game);
        PauseAndResume(game);
        Assert.Null(game.Find("CarryOn"));

        // Writing the life to the save stands for a purchase; the tick lets the button appear
        // before it is tapped.
        game.Save.Set(Keys.Lives, 1);
        game.Tick();
        game.Tap("CarryOn");

        Assert.False(GatesAreShut(game));
    }

    [Theory]
    [InlineData("Retry", "Lvl1")]
    [InlineData("ToMenu", "xxs")]
    public void After_the_last_life_there_are_two_ways_out(string button, string scene)
    {
        var game = Level("dest2", "PlayerCamera3", lives: 1);
        Crash(game);

        game.Tap(button);
        game.Wait(0.1f);

        Assert.Equal(scene, game.Scene);
    }

    static bool GatesAreShut(Playtest game) => game.Need("Left").Get<Animator>().Get("Gate1");

    static void Crash(Playtest game)
    {
        // This is above the spikes at (3, 4). The wait covers the fall, the crash and the shutting
        // of the gates.
        game.Place("tag:Player", new(3, 6));
        game.Wait(7);
        Assert.True(GatesAreShut(game));
    }

    static void PauseAndResume(Playtest game)
    {
        game.Escape();
        game.Wait(1);
        // Proves that the first press really opened the pause, or the second would not be a
        // resume.
        Assert.NotNull(game.Find("OpenShop"));
        game.Escape();
        game.Wait(1);
    }

    static Playtest Level(string crash, string rig, int lives)
    {
        var scene = Playtest.Content.Compose("fixture", $$"""
            let: {world: rail, title: Yard, retry: [load: Lvl1], crash: {{crash}}, rig: {{rig}} }
            objects:
              - {use: level/gated-stage}
              - {name: Floor, tag: Ground, at: [0, 3], box: {size: [20, 2]} }
              - {use: hazards/spikes, at: [3, 4], width: 2}
            """);
        var game = new Playtest(scene: scene, save: (Keys.Lives, lives));
        game.Tick();
        return game;
    }
}
