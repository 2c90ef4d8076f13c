/*
 * Covers the tutorial pages, the help panel that stops the clock, and the info button of the
 * practice room. The page test goes through the whole tutorial by double clicks, while the other
 * two build just the objects that their behaviour refers to. Shown reduces a list of names to
 * those visible, which lets one comparison check both what appeared and what went away.
 */
namespace Vorbelin.Game.Tests;

public class TutorialTests
{
    const string Pages = "Page1 Page2 Page3 Page4 Page5";

    [Fact]
    public void A_double_click_turns_one_page_and_the_last_leads_to_the_practice_room()
    {
        var game = Signposts.Start("tutorial");
        Assert.Equal("Page1 FirstHint Onward", game.Shown($"{Pages} FirstHint LaterHint Onward Practise"));
        // Page1 is open from the start, so the loop expects the pages from the second on.
        foreach (var page in Pages.Split(' ')[1..])
        {
            game.Tap("Left");
            game.Wait(0.2f);
            game.Tap("Left");
            // After 1.5 s the new page is only partly typed, hence 10 to 20 letters. More would
            // suggest that typing had not begun afresh with the page.
            game.Wait(1.5f);
            Assert.Equal(page, game.Shown(Pages));
            Assert.InRange(game.Need("Typed").Get<Text>().Value.Length, 10, 20);
        }
        Assert.Equal("LaterHint Practise", game.Shown("FirstHint LaterHint Onward Practise"));

        // On the last page a single tap is enough.
        game.Tap("Left");
        game.LeadsTo("Push", after: 0);
    }

    [Fact]
    public void The_tutorial_can_be_skipped()
    {
        var game = Signposts.Start("tutorial");
        game.Tap("Right");
        game.LeadsTo("Scene-0", after: 0);
    }

    [Fact]
    public void Time_stands_still_while_the_help_is_up()
    {
        var game = Playtest.Fixture("""
            - {each: [Help, Bar, Side, Pause], name: $item}
            - behaviours: {info: {Ok: Help, healthbar: Bar, can: Side, pause: Pause}}
            """);
        (string, float) Look() => (game.Shown("Help Bar Side Pause"), game.Game.Clock.Scale);
        Assert.Equal(("Help Bar Side", 0), Look());

        (string, string, float)[] steps = [("ok", "Pause", 1f), ("oktrue", "Help Side", 0), ("ok2", "Bar Side Pause", 1)];
        // The steps build on each other in one game, so their order counts: ok closes the help,
        // oktrue opens it without the bar, and ok2 closes it again.
        foreach (var (operation, shown, scale) in steps)
        {
            game.Call("with:info", operation);
            Assert.Equal((shown, scale), Look());
        }
    }

    [Fact]
    public void The_info_button_opens_its_notes_and_draws_the_camera_back()
    {
        var game = Playtest.Fixture("""
            - name: Info
              box3d:
              animator: {play: {bools: [Gates1, Info]}}
              behaviours: {infosystem: {anim: ., anim2: .}}
            """);
        // Both animator fields point at the button's own object, so this one tap must set Gates1
        // and Info on the same animator.
        game.Tap("Info");

        var (notes, camera) = (game.Need("Info").Get<Animator>(), game.State<CameraSettings>(CameraRig.Practice));
        Assert.True(notes.Get("Gates1") && notes.Get("Info"));
        Assert.Equal((15, true, 14.6f), (camera.Zoom, camera.PinsY, camera.PinnedY));
    }
}
