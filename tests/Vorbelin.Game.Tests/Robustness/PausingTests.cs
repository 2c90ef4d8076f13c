/*
 * Checks what the pause panel does to the clock and to looping sounds. The sound tests replace the
 * playtest's tick with one that also records loop events by channel, so they call ListenForLoops
 * before their first tick.
 */
namespace Vorbelin.Game.Tests;

public class PausingTests
{
    [Fact]
    public void A_pause_in_the_last_tick_of_a_level_does_not_freeze_the_next_scene()
    {
        var game = Playtest.Start("Lvl1");
        game.Escape();
        game.Wait(1);
        game.Press(game.OnScreen("ToMenu"));
        game.Send(InputEvent.Press(Control.Back));

        // Back and the pointer are let go in direct succession, so the pause meets the button that
        // is already leaving the level.
        game.Game.Send(InputEvent.Release(Control.Back));
        game.Release();

        Assert.Equal((SceneNames.LevelSelect, 1), (game.Scene, game.Game.Clock.Scale));
    }

    [Theory]
    [InlineData("GF", -47, 78.3f, "train-loop")]
    [InlineData("Scene11", 154, 232, "rocket-loop")]
    public void An_engine_is_silent_under_the_pause_panel_while_the_music_plays_on(string scene, float x, float y, string engine)
    {
        var game = new Playtest(scene: Playtest.SceneCalled(scene), save: (Keys.Lives, 5));
        var loops = ListenForLoops(game);
        game.Tick();
        game.Place($"tag:{Tags.Player}", new(x, y));
        game.WaitUntil(() => loops().Contains(engine));
        var music = Assert.Single(loops(), loop => loop.StartsWith("music/"));

        game.Escape();
        Assert.Equal([music], loops());

        game.Escape();
        // The expected order holds because the names come sorted, with "music/" ahead of both
        // engines. Distinct allows for an engine that sounds on several channels.
        Assert.Equal([music, engine], loops().Distinct());
    }

    [Fact]
    public void The_theme_plays_on_under_the_pause_panel()
    {
        var game = new Playtest(scene: Playtest.SceneCalled("Lvl1"));
        var loops = ListenForLoops(game);
        game.Tick();

        game.Escape();

        Assert.Equal(["music/theme"], loops());
    }

    /// <summary>Gives a way to ask which loops the mixer is playing aloud.</summary>
    static Func<List<string>> ListenForLoops(Playtest game)
    {
        var channels = new Dictionary<int, SoundEvent>();
        game.RunTick = simulation =>
        {
            simulation.Tick();
            foreach (var sound in simulation.Sounds)
            {
                // The latest event replaces the one before, so an Adjust to volume 0 makes a loop
                // count as silent although its channel is still in use.
                if (sound.Action is SoundAction.Loop or SoundAction.Adjust) channels[sound.Channel] = sound;
                else if (sound.Action == SoundAction.Stop) channels.Remove(sound.Channel);
            }
        };
        return () => [.. channels.Values.Where(loop => loop.Volume > 0).Select(loop => loop.Sound!.Name).Order()];
    }
}
