/*
 * Puts menu button behaviours on made-up objects, taps them or calls their methods, and checks the
 * scene, sounds, panels or saves that follow. Several tests build their game with Button and pass
 * it to Signposts.LeadsTo, which looks at the scene 0.1 seconds before and after the awaited
 * moment; with a wait of 0 the scene must be right as soon as the tap returns. Signposts empties
 * the scenes of the build, so a destination's own content cannot disturb the result.
 */
namespace Vorbelin.Game.Tests;

public class MenuButtonTests
{
    const string Gates = "anim: Gates/Left, anim2: Gates/Right";

    [Theory]
    [InlineData("Back", "tag: Back", 0, "scren")]
    [InlineData("Back", "name: Back", 0, "fixture")]
    [InlineData("Bacck", "name: Back", 0, "Scene11")]
    [InlineData("Back2", "tag: Back2", 0, "xc")]
    [InlineData("Back3", "tag: Back3", 0, "splash")]
    [InlineData("Nexttlvl1", "name: Next", 0, "scren")]
    [InlineData("Nexttlvl9", "name: Next", 0, "xxs")]
    [InlineData("leave4", "name: Back", 0, "scren")]
    [InlineData("rest", "name: rest", 0, "Scene02")]
    [InlineData("rest", "tag: rest", 0, "fixture")]
    [InlineData("rest0s", "name: rese", 0, "Scene0")]
    [InlineData("Res", "name: Restart", 0, "Scene-0")]
    [InlineData("Inputplay7", "name: Player7", 2, "xxs")]
    [InlineData("Inputtouchray36", "tag: Lvl2", 1, "Scene1")]
    [InlineData("Inputtouchray4", "tag: Player", 1, "levels")]
    [InlineData("Inputlvlbasic1", "name: lvl01", 5, "textur")]
    [InlineData("Inputlvl15", "name: lvl11", 10, "Scene11")]
    [InlineData("LVLNEW6", "tag: LVL7", 0, "Scene2")]
    [InlineData("LVLNEW2", "name: LVL1", 0, "fixture")]
    public void A_tap_on_its_own_object_loads_a_scene(string behaviour, string target, float wait, string scene)
    {
        // Rows with a wait are given the gates, the rest run without them. The Back and rest rows
        // swap tag for name: where the kind is wrong they expect fixture, the scene the tap began
        // in, so nothing may load.
        var game = Button(behaviour, target, wait > 0 ? Gates : "");
        game.Tap($"with:{behaviour}");
        game.LeadsTo(scene, wait);
    }

    [Fact]
    public void Sounds_and_gates_come_at_once_but_the_wait_needs_time_to_run()
    {
        var game = Button("Inputtouchraymenu", "name: Adventure", $"{Gates}, clo: click, coin: coin");
        // With the clock stopped, three seconds of waiting bring the sounds but not the load. Once
        // it runs, the scene changes about 0.5 + 1.5 = 2 seconds later, with a second tap in
        // between.
        game.Game.Clock.Scale = 0;
        game.Tap("Adventure");
        game.Wait(3);
        Assert.Equal(["click", "coin", "gate"], game.Heard);

        game.Game.Clock.Scale = 1;
        game.Wait(0.5f);
        game.Tap("Adventure");
        game.LeadsTo("xxsall", after: 1.5f);
    }

    [Theory]
    [InlineData("Back5", "Facebook", 0)]
    [InlineData("Back6", "Back6", 20)]
    public void A_page_opens_once_for_each_touch_however_long(string behaviour, string tag, int lives)
    {
        var game = new Playtest(scene: Playtest.Compose($"- {{tag: {tag}, box3d: , behaviours: [{behaviour}]}}"));
        game.Host.Pages.Add(OutsidePage.Social);
        for (var touch = 0; touch < 2; touch++)
        {
            // Half a second spans many ticks, so a behaviour that opened its page on every tick of
            // a touch would exceed the count of two.
            game.Press(game.OnScreen($"tag:{tag}"));
            game.Wait(0.5f);
            game.Release();
        }
        Assert.Equal((2, lives), (game.Host.OpenedPages.Count, game.Save.Get("health2")));
    }

    [Fact]
    public void A_touch_on_the_end_button_quits()
    {
        var game = Button("end", "tag: end");
        game.Tap("tag:end");
        Assert.True(game.Game.QuitRequested);
    }

    [Fact]
    public void Leaving_a_paused_level_sets_time_running()
    {
        var game = Button("leave", "name: Menu");
        game.Game.Clock.Scale = 0;
        game.Call("Menu", "leave");
        Assert.Equal(("scren", 1), (game.Scene, game.Game.Clock.Scale));
    }

    [Fact]
    public void A_result_button_leads_to_the_level_select()
    {
        var game = Button("Nexttlvl6", "name: Result");
        game.Call("Result", "Next");
        game.LeadsTo("xxs", after: 0);
    }

    [Theory]
    [InlineData("Inputtouchray3", "tag: lvl", "game: A, game1: B, game2: C, game3: D")]
    [InlineData("Inputtouchrayplay", "tag: Player", "Shop: A, Shoptext: B, Load: C, Loadtext: D")]
    public void A_swap_button_shuts_the_gates_and_swaps_its_panels(string behaviour, string target, string panels)
    {
        var game = Button(behaviour, target, $"{Gates}, {panels}");
        // Button creates all four panels, so the absence of C and D shows that the behaviour hid
        // them before the tap.
        Assert.Equal("A B", game.Shown("A B C D"));

        game.Tap($"with:{behaviour}");
        Assert.Equal("C D", game.Shown("A B C D"));
        Assert.True(game.Need("Right").Get<Animator>().Get("Gate2"));
    }

    [Fact]
    public void Each_one_shot_button_fires_once()
    {
        var game = Playtest.Fixture("""
            - {name: Wall, box3d: }
            - {each: [G, G1, G2], at: [3, 4], behaviours: {Inputtouchray$item: {projectile: {name: Shot}, spawnPoint: .}}}
            """);
        // The wall is pressed twice, by a drag and by a tap, so buttons that kept firing would
        // leave six shots instead of three.
        game.Drag("Wall", new(5, 5));
        game.Tap("Wall");

        var shots = game.Game.Stage.Nodes.Where(node => node.Name == "Shot(Clone)").Select(shot => shot.Place);
        Assert.Equal(Enumerable.Repeat(new Vector2(3, 4), 3), shots);
    }

    [Theory]
    [InlineData("LevelLoadButton: ", 200, 80, "xc")]
    [InlineData("LevelLoadButton: ", 200, 150, "fixture")]
    [InlineData("GUIButton: {texture: title/logo}", 100, 800, "levels")]
    public void A_gui_button_answers_within_its_rectangle(string behaviour, float x, float y, string scene)
    {
        var game = Signposts.Fixture($"- behaviours: {{{behaviour}}}");
        game.Tap(new Vector2(x, y));
        game.LeadsTo(scene, after: 0);
    }

    [Fact]
    public void The_scene_stepper_lives_through_loads_until_it_is_back_at_the_start()
    {
        var game = Signposts.Fixture("- behaviours: {ScenePicker: {currentScene: 7}}");
        game.Tap(new Vector2(540, 60));
        Assert.Equal(8, game.Game.Scenes.Index);

        // The scene at index 8 holds just a camera, so this tap can be answered only by the picker
        // carried over from the fixture.
        game.Wait(0.5f);
        game.Tap(new Vector2(540, 60));
        Assert.Equal(0, game.Game.Scenes.Index);
        Assert.Null(game.Find("with:ScenePicker"));
    }

    [Fact]
    public void The_loading_word_stays_on_the_screen_until_the_next_scene_draws()
    {
        var game = Playtest.Fixture($"- {{tag: Lvl1, box3d: , behaviours: {{Inputtouchray35: {{ {Gates} }} }} }}\n- {{use: ui/gates}}");
        var (before, after) = (new DrawList(), new DrawList());
        game.Tap("with:Inputtouchray35");
        while (game.Scene != "Scene0")
        {
            // Drawing comes before the tick, so when the loop ends this list holds the last frame
            // before the load.
            game.Game.Draw(before, 1);
            game.Tick();
        }

        game.Game.Draw(after, 1);

        // Except drops the quads common to both frames, which leaves the glyphs of the word,
        // centred on x 540 of a 1080-wide screen.
        var words = after.Quads.ToArray().Except(before.Quads.ToArray()).ToArray();
        Assert.Equal(before.Quads.Length + 7, after.Quads.Length);
        Assert.All(words, glyph => Assert.InRange(glyph.TopLeft.X, 540 - 60, 540 + 60));
    }

    /// <summary>
    /// The target is pasted in as YAML, so a caller chooses between name and tag. Triple braces
    /// insert a value; shorter runs stay literal braces.
    /// </summary>
    static Playtest Button(string behaviour, string target, string fields = "") => Signposts.Fixture($$$"""
        - {use: ui/gates}
        - {each: [A, B, C, D], name: $item}
        - { {{{target}}}, box3d: , behaviours: { {{{behaviour}}}: { {{{fields}}} } } }
        """);
}
