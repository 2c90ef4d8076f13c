/*
 * Follows the lesson shown over the character in the first level: a hand for the tap, then one for
 * the drag, then nothing. The tests act through taps and drags and read the hands, the opacity and
 * the words. The lesson moves forward only when the character is really thrown, so the order of
 * the actions in the first test matters.
 */
namespace Vorbelin.Game.Tests;

public class FirstLeapsTests
{
    /// <summary>
    /// A point on the screen away from the character, where a tap makes it hop.
    /// </summary>
    static readonly Vector2 Sky = new(800, 1000);

    [Fact]
    public void In_the_first_level_a_hand_shows_the_tap_then_the_drag_and_then_is_gone()
    {
        var game = Playtest.Start("Lvl1", (Keys.Lives, 5));
        game.Wait(1);
        Assert.Equal((true, false), Hands(game));
        Assert.Equal(1, game.Need("FirstLeaps").Opacity);

        game.Tap(Sky);
        game.Wait(0.3f);
        Assert.Equal((false, true), Hands(game));
        Assert.True(game.Need("FirstLeaps").Opacity < 1, "the lesson steps aside while the character flies");

        // By now the character has landed, so the lesson is fully visible again and has followed
        // it to its new place.
        game.Wait(2.5f);
        Assert.Equal(1, game.Need("FirstLeaps").Opacity);
        Assert.Equal(game.Character.Place, game.Need("FirstLeaps").Place);

        // A press and a release on the spot throws nobody, so the lesson goes on.
        game.Tap(Names.Character);
        game.Wait(2.5f);
        Assert.Equal((false, true), Hands(game));

        game.Drag(Names.Character, new(150, -250));
        game.Tick();
        Assert.Null(game.Find("FirstLeaps"));
    }

    [Theory]
    [InlineData(1, "Vorbelin")]
    [InlineData(3, "Mossock")]
    [InlineData(7, "Ozzle")]
    public void The_words_name_the_chosen_character(int slot, string name)
    {
        var game = Playtest.Start("Lvl1", (Keys.Character, slot));
        game.Wait(0.5f);
        Assert.Equal($"Tap anywhere: {name} hops.", Words(game));

        // The words change with the tap itself, so no wait is needed before they are read.
        game.Tap(Sky);
        Assert.Equal($"Drag from {name} to leap!", Words(game));
    }

    [Fact]
    public void The_lesson_calls_the_characters_what_the_carousel_calls_them()
    {
        var lesson = Playtest.Start("Lvl1").Need("FirstLeaps").Get<FirstLeaps>();
        var carousel = Playtest.Start("xxsall");
        // Gathers every text in the carousel scene, so a name may stand anywhere in it. A
        // character renamed in only one of the two places fails here.
        var shown = carousel.Game.Stage.Nodes.SelectMany(node => node.All<Text>()).Select(text => text.Value).ToHashSet();

        Assert.Equal(7, lesson.Names.Length);
        Assert.All(lesson.Names, name => Assert.Contains(name, shown));
    }

    /// <summary>
    /// The hand that is not wanted cannot be found at all, so a look-up tells which one is showing.
    /// </summary>
    static (bool Tap, bool Drag) Hands(Playtest game) => (game.Find("TapHand") is not null, game.Find("DragHand") is not null);

    static string Words(Playtest game) => game.Need("FirstLeaps").Get<FirstLeaps>().Words.Value;
}
