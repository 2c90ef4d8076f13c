/*
 * Follows jars from being found to being spent: the saved counts, the shelf and lab that offer
 * them, the power-ups they start and the star jars a level asks for. Yard builds a playable scene
 * around a pickup, while the shelf and lab panels are composed here from bare nodes and driven by
 * calling their operations by name. Saved counts are the common thread, since picking up raises
 * them, spending lowers them and a reload has to respect them.
 */
namespace Vorbelin.Game.Tests;

public class JarTests
{
    /// <summary>
    /// Gives each colour its three fields, all but the text pointing at one shared Icon. The text
    /// field of zelena is spelt without its first e, so that colour yields textyzlena,
    /// prazdnazelena and plnazelena. The other names pass through unchanged.
    /// </summary>
    static readonly string PanelFields = string.Join(", ", "zelena bila zluta fialova modra red".Split().Select(colour =>
        $"texty{colour.Replace("zelena", "zlena")}: ., prazdna{colour}: Icon, plna{colour}: Icon"));

    /// <summary>
    /// Save keys follow no single scheme: yellow is kept under zlutak, white under bila and purple
    /// under fialova, while the others use the English word. The flag is the one that the power-up
    /// sets in timeleft.
    /// </summary>
    [Theory]
    [InlineData("yellow", "Yelow_take", "zlutak", "Bonuse1")]
    [InlineData("green", "Green_take", "green", "Bonuse2")]
    [InlineData("blue", "Blue_take", "blue", "Bonuse3")]
    [InlineData("white", "White_take", "bila", "Bonuse4")]
    [InlineData("red", "Red_take", "red", "Bonuse5")]
    [InlineData("purple", "Purp_take", "fialova", "Bonuse6")]
    public void A_jar_is_found_once_and_buys_one_power_up(string colour, string name, string key, string flag)
    {
        var level = $"- {{use: pickups/jar, colour: {colour}, at: [3, 1]}}";
        var game = Yard.With(level);
        // With no jar found yet, the tap may only be refused. Landing sounds are left out, as they
        // have nothing to do with the tap.
        game.Tap($"Empty-{colour}");
        Assert.Equal(["refusal"], game.Heard.Where(sound => sound != "land"));
        Assert.False(game.State<PowerUp>().IsRunning);

        game.Touch(name);
        game.Wait(0.5f);
        var count = game.Need(colour).SelfAndDescendants().Single(part => part.Name == "Count").Get<Text>();
        Assert.Equal((1, "1"), (game.Save.Get(key), count.Value));
        Assert.Single(game.Heard, "jar");

        // The screen point is read once, so the second tap goes to the same spot whatever the
        // first one changed there. It must neither bring the count below 0 nor start the power-up
        // again.
        var button = game.OnScreen($"Use-{colour}");
        game.Tap(button);
        game.Tap(button);
        Assert.Equal((0, true), (game.Save.Get(key), game.Peek($"timeleft.{flag}")));
        Assert.Single(game.Heard, "power-up");

        // On a second load the jar that was taken stays away, and the running power-up has ended.
        game.Load(Yard.Scene(level));
        Assert.Null(game.Find(name));
        Assert.False(game.State<PowerUp>().IsRunning);
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void A_click_that_spends_the_last_jar_first_still_starts_its_colour()
    {
        var game = Yard.With("", ("red", 1));

        // One click is played as two handlers, the shelf's usered, which spends the jar, and reds,
        // which starts the colour. With a single red saved, an empty count must not keep reds from
        // starting Bonuse5.
        game.Game.Pointer.Post(() => game.Need("Jars").Get<JarShelf>().TryCall("usered"));
        game.Call("with:zoomrott", "reds");

        Assert.Equal((0, true), (game.Save.Get("red"), game.Peek("timeleft.Bonuse5")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_jar_stops_time_for_its_lesson_until_ok_or_the_back_key(bool backKey)
    {
        var game = Yard.With("- {use: pickups/first-jar, at: [3, 30]}");

        game.Touch("Green_take");
        game.Wait(1);
        // The jar is already saved while the lesson still holds the clock at 0, so it does not
        // depend on how the lesson is closed.
        Assert.Equal((0, 1), (game.Game.Clock.Scale, game.Save.Get("green")));
        Assert.Equal(540, game.OnScreen("JarLessonOk").X, 1f);
        Assert.InRange(game.OnScreen("JarLessonOk").Y, 960, 1700);
        // The back button that is found belongs to the lesson while that is open and to Play once
        // it has closed.
        Assert.Equal("Lesson", game.Find("btnBack")?.Parent?.Name);

        if (backKey) game.Escape();
        else game.Tap("JarLessonOk");
        Assert.Equal(1, game.Game.Clock.Scale);
        Assert.Null(game.Find("Lesson"));
        Assert.Equal("Play", game.Find("btnBack")?.Parent?.Name);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(8, 2)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    public void Each_level_needs_its_number_of_star_jars(int level, int needed)
    {
        // Three jars are laid out in each case, named Jar1 to Jar3, and as many as the level needs
        // are used.
        var game = Yard.With($"- {{use: pickups/star-jar, level: {level}, name: 'Jar#', points: [[5, 1], [10, 1], [15, 1]]}}");

        for (var jar = 1; jar <= needed; jar++)
        {
            Assert.Equal(false, game.Peek($"Starlvl{level}.FirstHeartStar"));
            // Each jar is touched twice with a trip to Respawn between. Were the second touch
            // counted, level 3, which needs two, would be met after Jar1 and the check before Jar2
            // would fail.
            for (var visit = 0; visit < 2; visit++)
            {
                game.Touch($"Jar{jar}");
                game.Touch("Respawn");
            }
        }
        Assert.Equal(true, game.Peek($"Starlvl{level}.FirstHeartStar"));
    }

    /// <summary>
    /// Level 3 needs two, and 0 + 2 and 1 + 1 both reach it. Level 7 also needs two, but there a
    /// jar saved on an earlier visit does not count, so 1 + 1 is not enough.
    /// </summary>
    [Theory]
    [InlineData(5, "bynkalvl5", 4, 0, true)] // More than enough is enough.
    [InlineData(3, "bynkalvl3", 0, 2, true)] // Two in one frame are two.
    [InlineData(3, "bynkalvl3", 1, 1, true)]
    [InlineData(7, "bynka7", 1, 1, false)]
    public void Star_jars_add_up_over_visits_in_early_levels(int level, string key, int earlier, int touchedAtOnce, bool met)
    {
        var game = Yard.With($$"""
            - {use: pickups/star-jar, level: {{level}}, at: [20, 20]}
            - {use: pickups/star-jar, level: {{level}}, each: {{touchedAtOnce}}, at: [0, 1]}
            """, (key, earlier));

        Assert.Equal(met, game.Peek($"Starlvl{level}.FirstHeartStar"));
    }

    [Fact]
    public void The_shelf_slides_up_unfolds_and_hints_and_takes_each_back()
    {
        var game = Playtest.Fixture($$"""
            - name: Shelf
              text:
              animator: {play: {bools: [Up]} }
              behaviours:
                lahve: {anm: ., upopen: Raise, upclose: Lower, plus: Plus, lista: List, click: Hint, {{PanelFields}} }
              children: [{each: [Raise, Lower, Plus, List, Hint], name: $item}]
            - {name: Icon}
            """);
        var shelf = game.Need("Shelf");
        (bool, string) After(params string[] operations)
        {
            // Operations run in the order given, and what comes back is the animator's flag and
            // the names of the active children in their scene order. A call without operations
            // reads the state as it stands.
            foreach (var operation in operations) game.Call("Shelf", operation);
            var shown = shelf.Children.Where(part => part.Active).Select(part => part.Name);
            return (shelf.Get<Animator>().Get("Up"), string.Join(' ', shown));
        }

        Assert.Equal((false, "Raise Plus"), After());
        Assert.Equal((true, "Lower List Hint"), After("anmanim", "open", "CClicktrue"));
        Assert.Equal((false, "Raise Plus"), After("anmanimD", "close", "CClick"));
    }

    [Fact]
    public void The_lab_takes_two_different_jars_and_then_locks()
    {
        var game = Playtest.Fixture($$"""
            - name: Lab
              text:
              behaviours:
                laborka: {labor: Panel, greenend1: Green1, greenend1a: Green2, whiteend1: White1, whiteend1a: White2,
                  {{PanelFields}} }
            - {each: [Icon, Panel, Green1, Green2, White1, White2], name: $item}
            """, ("green", 3), ("bila", 3), ("zlutak", 3));

        // No red is saved, so usered does nothing. Green goes in once, its second use being
        // refused, and white fills the other place. From then on yellow is refused, even after
        // close, and keeps its 3.
        foreach (var operation in (string[])["usered", "usezelena", "usezelena", "usebila", "usezluta", "close", "usezluta"])
            game.Call("Lab", operation);

        Assert.Equal([0, 2, 2, 3], ((string[])["red", "green", "bila", "zlutak"]).Select(key => game.Save.Get(key)));
        string[] parts = ["Panel", "Green1", "Green2", "White1", "White2"];
        // Green went in first and white second, so one part of each is shown, and close has hidden
        // the panel.
        Assert.Equal(["Green1", "White2"], parts.Where(name => game.Find(name) is not null));
    }
}
