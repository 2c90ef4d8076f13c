/*
 * Pins down, second by second, which animator bools and which glows the older arrow behaviours
 * switch after a tap or a swipe. Arrows builds a small stage from text with one behaviour and its
 * targets. Seconds taps a target and takes a reading from Standing at once and after each further
 * second, joined by bars. An expected string such as "Left | Stop One:2s2" is therefore a
 * timeline: a bare name is a bool of Pages or a glow, and a name after a colon belongs to the
 * layer before it.
 */
namespace Vorbelin.Game.Tests;

public class OldArrowTests
{
    /// <summary>
    /// Ties the fields of a behaviour to nodes of the fixture; the names on the right have to match
    /// those that Arrows creates.
    /// </summary>
    const string Fields = "anim: Pages, staticanim1: One, staticanim2: Two, staticanim3: Three, obj: G1, obj2: G2";
    const string Rotors = "anim2: Pages, anim3: Pages, anim5: Pages, anim6: Pages, anim7: Pages, anim8: Pages";

    /// <summary>
    /// Serves twice: the fixture declares these bools on its animators, and Standing reads no
    /// others. A bool that is missing here would go unseen. The last line adds 18, three words
    /// times six steps, and Distinct drops the names that background steps share.
    /// </summary>
    static readonly string[] Bools =
    [
        "rotate", "rotateback", .. PageBools.Backgrounds.SelectMany(step => step).Distinct(),
        .. from word in "Left Right Stop".Split(' ') from step in Enumerable.Range(0, 6) select PageBools.Of(word, step),
    ];

    [Fact]
    public void The_forward_arrow_takes_its_first_two_steps_once_and_the_later_ones_by_their_tags()
    {
        // One game serves the whole test, because the steps depend on the taps before them.
        var game = Arrows($"sed: {{{Fields}}}", "tag: Left", "tag: Left3", "tag: Left6");
        Assert.Equal("Left | Stop One:2s2 Two:2s21 Three:2s22", Seconds(game, "tag:Left", 2));

        const string Layers = "One:2s2 One:2s3 Two:2s21 Two:2s22 Three:2s22 Three:2s23";
        Assert.EndsWith($"| Stop2 {Layers}", Seconds(game, "tag:Left", 2));
        // A third tap on the same tag changes nothing: both readings equal the end of the second.
        Assert.Equal($"Stop2 {Layers} | Stop2 {Layers}", Seconds(game, "tag:Left", 2));

        // The patterns pin the order of the steps and some layers, and leave the other bools open.
        Assert.Matches(@"^Stop2 .*\| Left3 .*One:2s4 Two:2s21 Two:2s22 Three.*\| Stop3 One", Seconds(game, "tag:Left3", 3));
        Assert.Matches(@"\| Left6 Stop3 .*One:2s7 .*\| Stop3 One", Seconds(game, "tag:Left6", 3));
    }

    /// <summary>
    /// The second text is the timeline of three readings, and the last lists the targets whose
    /// boxes are enabled at the end.
    /// </summary>
    [Theory]
    [InlineData("Right", "One:2s2 One:2s3 | One:2s3 | One:2s3", "Next1 Back2")]
    [InlineData("Right2", "One:2s2 One:2s3 | Right2 One:2s2 | One:2s2", "Back1 Next2")]
    [InlineData("Right3", "Right3 One:2s2 One:2s3 | One:2s2 One:2s3 | One:2s2 One:2s3", "Back1 Back2")]
    [InlineData("Right4", "One:2s2 One:2s3 | Right4 One:2s2 One:2s3 | One:2s2 One:2s3", "Back1 Back2")]
    [InlineData("Right5", "One:2s2 One:2s3 | Right5 One:2s2 One:2s3 | One:2s2 One:2s3", "Back1 Back2")]
    public void The_back_arrow_answers_each_tag(string tag, string seconds, string targets)
    {
        var game = Arrows(
            $"tevback: {{{Fields}, Colnext: Next1, Colback: Back1, Colnext2: Next2, Colback2: Back2}}",
            $"tag: {tag}", "name: Next1", "name: Back1", "name: Next2", "name: Back2");
        // The Next boxes start off and the Back boxes on, so changes both ways can be seen. "Next1
        // Back2" means that the first pair has swapped and the second is as it was.
        game.Need("Next1").Get<Box3D>().Enabled = game.Need("Next2").Get<Box3D>().Enabled = false;
        // Set beforehand, so that a step that clears a layer's bool shows up as its absence.
        game.Need("One").Get<Animator>().Set("2s2", true);
        game.Need("One").Get<Animator>().Set("2s3", true);
        // Nothing sets the third step's bool: its step only clears it.
        if (tag == "Right3") game.Need("Pages").Get<Animator>().Set(tag, true);

        Assert.Equal(seconds, Seconds(game, $"tag:{tag}", 3));
        Assert.Equal(
            targets.Split(' '), "Next1 Back1 Next2 Back2".Split(' ').Where(name => game.Need(name).Get<Box3D>().Enabled));
    }

    /// <summary>
    /// Nothing between two bars means that no bool is set and no glow lit at that reading. The
    /// third row taps a tag that its behaviour does not answer, so all four readings are empty.
    /// </summary>
    [Theory]
    [InlineData($"anim: {{anim1: Pages, {Rotors}}}", "tag: Anim", "rotateback |  |  | ")]
    [InlineData($"anim2: {{anim1: Pages, {Rotors}}}", "tag: Anim2", "rotate |  |  | ")]
    [InlineData($"anim2: {{anim1: Pages, {Rotors}}}", "tag: Anim", " |  |  | ")]
    [InlineData("DoorRight: {obj2: G2}", "name: Right1", "G2 |  |  | ")]
    [InlineData($"Door2: {{anim4: Pages, {Rotors}, obj: G1, obj2: G2, obj3: G3, obj4: G4, obj5: G5, obj6: G6}}",
        "name: Right", "G1 | rotateback G2 G4 G6 | G1 G3 G5 | ")]
    public void A_press_is_answered_second_by_second(string behaviour, string target, string seconds) =>
        Assert.Equal(seconds, Seconds(Arrows(behaviour, target), target.Replace("name: ", "").Replace(" ", ""), 4));

    [Fact]
    public void A_swipe_turns_the_animator_its_way_if_it_is_long_enough()
    {
        var game = Arrows("jswipe: {anim1: Pages, minSwipeDistX: 100}");
        // Exactly 100 to the side is not enough, however far the drag goes down; 110 is.
        game.Drag(new Vector2(500, 500), new(-100, 400));
        Assert.Equal("", Standing(game));
        game.Drag(new Vector2(500, 500), new(-110, 0));
        game.Wait(2);
        Assert.Equal("rotateback", Standing(game));
        game.Drag(new Vector2(500, 500), new(110, 0));
        // Right after the opposite swipe both bools are set. The older one is cleared within the
        // next 1.1 seconds.
        Assert.Equal("rotate rotateback", Standing(game));
        game.Wait(1.1f);
        Assert.Equal("rotate", Standing(game));
    }

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the single braces of the
    /// fixture stay as text. Targets stand two units apart, at heights 0, 2, 4 and so on, so a tap
    /// meets one of them. The glows start disabled, so a lit one is the work of the behaviour.
    /// </summary>
    static Playtest Arrows(string behaviour, params string[] targets) => Playtest.Fixture($$$"""
        - {name: Arrow, behaviours: { {{{behaviour}}} }}
        - {each: [Pages, One, Two, Three], name: $item, animator: {play: {bools: [{{{string.Join(", ", Bools)}}}]}} }
        - {each: 6, name: G$index, particles: {picture: effects/spark, enabled: false}}
        {{{string.Concat(targets.Select((target, place) => $"- {{{target}, at: [0, {2 * place}], box3d: , box: }}\n"))}}}
        """);

    /// <summary>Taps, and tells how things stand in each of the seconds that follow.</summary>
    static string Seconds(Playtest game, string target, int count)
    {
        game.Tap(target);
        var seconds = new List<string>();
        // The first reading comes straight after the tap. Waiting 1.05 instead of 1 puts the later
        // ones just past a change that is due on the second. The last wait still runs, so after
        // two readings the next tap comes 2.1 seconds after this one.
        for (var second = 0; second < count; second++, game.Wait(1.05f)) seconds.Add(Standing(game));
        Assert.Empty(game.Game.Faults);
        return string.Join(" | ", seconds);
    }

    /// <summary>The bools that are set and the glows that are lit.</summary>
    static string Standing(Playtest game) => string.Join(' ', [
        .. Bools.Where(game.Need("Pages").Get<Animator>().Get),
        .. from layer in "One Two Three".Split(' ')
           from name in Bools.Where(game.Need(layer).Get<Animator>().Get).Order(StringComparer.Ordinal)
           select $"{layer}:{name}",
        .. game.Game.Stage.Nodes.Where(node => node.Maybe<Particles>()?.Enabled == true).Select(glow => glow.Name),
    ]);
}
