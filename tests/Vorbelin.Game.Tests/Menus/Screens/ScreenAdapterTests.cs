/*
 * Checks the behaviours that fit controls, cameras and objects to the upright 1080 by 1920 screen
 * or turn it to landscape. Each test runs a small fixture and compares the resulting rectangle,
 * size or position with worked-out numbers, often as one vector distance so that a single
 * tolerance covers all parts.
 */
namespace Vorbelin.Game.Tests;

public class ScreenAdapterTests
{
    [Theory]
    [InlineData("aspectui: {GuiTexture: ui/star}", 56.25f, 177.78f, 56.25f, 177.78f)]
    [InlineData("GUIAspectRatioScale: ", 16.875f, 194.06f, 168.75f, 168.75f)]
    [InlineData("size: {sizegui: 2}", 2.25f, 17.78f, 56.25f, 181.33f)]
    public void Gui_controls_are_fitted_to_the_upright_screen(string adapter, float x, float y, float width, float height)
    {
        var drawn = Playtest.Fixture($"- {{behaviours: {{{adapter}}}}}").Game.Gui.Elements[^1].OnScreen;

        Assert.Equal(0, Vector4.Distance(new(x, y, width, height), new(drawn.Min, drawn.Width, drawn.Height)), 0.02);
    }

    [Fact]
    public void Landscape_outlives_its_scene_until_a_portrait_lock_turns_it_back()
    {
        var game = Playtest.Fixture("- {behaviours: [Screenaspest1]}");

        game.Load(Playtest.Compose("- {name: Band, camera: , behaviours: [uisize]}"));
        Assert.Equal(new(1920, 1080), game.Game.Screen.Size);
        // Screen size carries over from the scene before, so this camera works on a height of
        // 1080. Its width of 607.5 is 1080 × 9/16, an upright strip.
        Assert.Equal(607.5, game.Need("Band").Get<Camera>().PixelRect.Width, 0.01);

        game.Load(Playtest.Compose("- {behaviours: [Screenaspest, screenjava]}"));
        Assert.Equal((new(1080, 1920), 1082f / 1920), (game.Game.Screen.Size, game.Camera.Aspect));
    }

    [Theory]
    [InlineData("ChangeX", 1.125f, 1, 4.5f, 9)]
    [InlineData("ChangeY", 1, 0.8889f, 4, 8)]
    [InlineData("ChangeXRotated", 1, 1.125f, 4.5f, 9)]
    [InlineData("ChangeYRotated", 0.8889f, 1, 4, 8)]
    public void An_object_laid_out_for_a_narrower_screen_is_stretched_and_moved(
        string flag, float scaleX, float scaleY, float x, float y)
    {
        // The ratio is (9/16) / (1/2) = 1.125. The X flags multiply by it, taking x from 4 to 4.5;
        // the Y flags divide, taking y from 9 to 8. The rotated flags move the object along the
        // same axis but scale the other one.
        var node = Playtest.Fixture($$"""
            - name: A
              at: [4, 9]
              behaviours:
                ResolutionFixer: {WorkingXorRatio: 1, WorkingYorRatio: 2, {{flag}}: true, MainCamera: Camera}
            """).Need("A");

        Assert.Equal(0, Vector4.Distance(new(scaleX, scaleY, x, y), new(node.LocalScale.XY, node.Place.X, node.Place.Y)), 0.001);
    }

    [Fact]
    public void An_object_beyond_the_edge_is_brought_back_only_when_asked()
    {
        var game = Playtest.Fixture("- {name: A, at: [-9, 2], behaviours: [sc]}");
        Assert.Equal(-9, game.Need("A").Position.X);

        game.Call("with:sc", "update");

        // The object comes to the edge at x -5.625 and keeps its y of 2.
        Assert.Equal(0, Vector2.Distance(new(-5.625f, 2), game.Need("A").Place), 0.001);
    }
}
