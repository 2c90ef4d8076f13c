/*
 * Walks through the story slides as a player would, by button, by Escape and by waiting, and
 * checks where each leads. Two further tests time the typewriter effect by stopping the game
 * partway through a text. The waits are chosen to fall just before or just after a change, so a
 * different typing speed or slide length shows up as a failure here.
 */
namespace Vorbelin.Game.Tests;

public class StoryTests
{
    [Theory]
    [InlineData("textur picturescene1 texttstory0 bb bb2", "texttstory")]
    [InlineData("texturmenu texttstory0menu bbmenu bb2menu texttstorymenu", "scren")]
    public void The_five_slides_can_be_turned_forward_and_back(string chain, string end)
    {
        var slides = chain.Split(' ');
        var game = Playtest.Start(slides[0]);
        for (var slide = 0; slide < slides.Length; slide++)
        {
            // Seven seconds let the text finish typing, yet stay well short of the twenty or so
            // after which a timed slide moves on by itself.
            game.Wait(7);
            Assert.Equal(slides[slide], game.Scene);
            // A dot does not match a line break, so the text must have exactly three lines, none
            // empty, and end with a full stop or an exclamation mark.
            Assert.Matches(@"^.+\n.+\n.+[.!]$", game.Need("Typed").Get<Text>().Value);
            // The first slide has none before it in the chain. From the others Escape goes one
            // back, and Next must return to the same slide before the loop goes on.
            if (slide > 0)
            {
                game.Escape();
                Assert.Equal(slides[slide - 1], game.Scene);
                game.Tap("Next");
                game.Wait(0.5f);
            }
            game.Tap("Next");
        }
        game.LeadsTo(end, after: 0);
    }

    [Theory]
    [InlineData("textur", "Skip", "Lvl1")]
    [InlineData("texturmenu", "Titles", "titles")]
    public void The_first_slide_has_a_way_out(string slide, string button, string scene)
    {
        var game = Signposts.Start(slide);
        game.Tap(button);
        game.LeadsTo(scene, after: 0);
    }

    [Theory]
    [InlineData("textur", "picturescene1")]
    [InlineData("bb2", "texttstory")]
    public void A_timed_slide_fades_out_and_moves_on(string slide, string next)
    {
        var game = Signposts.Start(slide);
        // The curtain is still clear at 19.9 s, at least half drawn at 21.5 s, and the next scene
        // follows within about another half second.
        game.Wait(19.9f);
        Assert.Equal(0, game.Need("Curtain").Opacity);
        game.Wait(1.6f);
        Assert.InRange(game.Need("Curtain").Opacity, 0.5f, 1);
        game.LeadsTo(next, after: 0.5f);
    }

    [Theory]
    [InlineData("nextys2", "texttstory0")]
    [InlineData("nextys3", "texttstory")]
    public void A_held_slide_ignores_its_button_for_five_seconds(string behaviour, string next)
    {
        var game = Signposts.Fixture($$$"""
            - {use: screens/curtain}
            - {name: Held}
            - {name: Ready}
            - {name: Next, button: {size: [2, 2]}}
            - behaviours: { {{{behaviour}}}: {Player1: Curtain, button: Next, PlayrshopA: Ready, PlayrshopB: Held}}
            """);
        // This early tap must be lost, not remembered: at 4.8 s the slide is still held. The same
        // tap at 5.1 s is taken.
        game.Tap("Next");
        game.Wait(4.8f);
        Assert.Equal("Held", game.Shown("Held Ready"));

        game.Wait(0.3f);
        game.Tap("Next");
        Assert.Equal("Ready", game.Shown("Held Ready"));
        game.LeadsTo(next, after: 3);
    }

    [Fact]
    public void Typing_adds_a_letter_at_a_time_to_what_is_there_and_stops_with_time()
    {
        var game = Playtest.Fixture("- {name: Words, text: {value: '> '}, behaviours: [AutoTyping]}");
        var text = game.Need("Words").Get<Text>();
        // Nothing is typed in the first 0.95 s. By 1.27 s six letters have come, about one every
        // 0.05 s, and with the clock's scale at 0 two more seconds add none.
        game.Wait(0.95f);
        Assert.Equal("> ", text.Value);

        game.Wait(0.32f);
        game.Game.Clock.Scale = 0;
        game.Wait(2);
        Assert.Equal("> Skákej", text.Value);
    }

    [Fact]
    public void Typed_letters_follow_what_the_text_said_already()
    {
        var game = Playtest.Fixture("- {name: Sign, text: {value: A}, behaviours: {atotext: {myText: Hi, sound: type}}}");
        var text = game.Need("Sign").Get<Text>();

        game.Wait(0.15f);
        Assert.Equal("AH", text.Value);
        game.Wait(1);
        Assert.Equal("AHi", text.Value);
        // The sound plays once for each typed letter, and not for the A that was there before.
        Assert.Equal(["type", "type"], game.Heard);
    }
}
