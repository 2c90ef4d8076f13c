/*
 * Checks the older life shop and result displays through their labels, save keys, sounds and scene
 * objects. The shop tests put an offer beside a sheet of labels. The result tests build one scene
 * around either ScoreMng or ScorePrf, seed the save, and then drive the display by marking the
 * gate as finished or by calling its operations by name. Time is run on in between, because stars
 * and showers come seconds after their cause.
 */
namespace Vorbelin.Game.Tests;

public class OldResultTests
{
    /// <summary>
    /// Each label starts as "unset", so a test can tell one that was never written from one that
    /// shows zero.
    /// </summary>
    const string Texts = "- {each: [Lives, Money, Left, Tally, FirstTally, Kept], name: $item, text: {value: unset}}";

    const string Shop = """
        - name: Offer
          tag: Addhealth
          at: [0, -5]
          box3d:
          behaviours:
            ScoreManager1:
              {ADD_health_coast: 50, guitexty3: Money, guitexty2: Lives, BuyUpgrade: purchase, errorbuy: refusal,
               showShop: true, windowShop: [20, 30, 900, 900], ammo_Wwind: ui/dot}
        """;

    /// <summary>
    /// The price is 50: 49 is refused and kept, 50 sells and leaves 0 without a sound, 80 sells,
    /// leaves 30 and plays the purchase sound.
    /// </summary>
    [Theory]
    [InlineData(49, 49, 0, "refusal")]
    [InlineData(50, 0, 1, "")]
    [InlineData(80, 30, 1, "purchase")]
    public void A_life_is_sold_at_a_tap_or_from_the_window(int money, int left, int lives, string sound)
    {
        foreach (var inWindow in new[] { false, true })
        {
            var game = Playtest.Fixture($"{Texts}\n{Shop}", ("Money", money));
            // The window's corner is at (20, 30), so its buy button is given as an offset of (570,
            // 245) from there.
            game.Tap(inWindow ? new(20 + 570, 30 + 245) : game.OnScreen("Offer"));
            game.Tick();
            Assert.Equal(($"Total Money:    {left} $", $" {lives}"), (Says(game, "Money"), Says(game, "Lives")));
            Assert.Equal(sound, string.Concat(game.Heard));
        }
    }

    [Theory]
    [InlineData("ScoreMng1")]
    [InlineData("ScoreMng2")]
    public void A_keeper_gives_a_new_save_ten_lives_and_never_undoes_a_purchase(string keeper)
    {
        var game = Playtest.Fixture(
            $"{Texts}\n{Shop}\n- behaviours: {{{keeper}: {{guitexty: Kept, guitexty2: Kept}}}}", ("Money", 80));
        Assert.Equal(" 10", Says(game, "Kept"));
        game.Tap("Offer");
        game.Wait(1);
        // Ten lives plus the bought one make 11, and 80 - 50 leaves 30. The second's wait gives
        // the keeper time to write its ten again, which it must not do.
        Assert.Equal((11, 30, " 11"), (game.Save.Get("health2"), game.Save.Get("Money"), Says(game, "Kept")));
        Assert.Equal(11, game.Peek($"{keeper}.health2"));
    }

    [Fact]
    public void The_display_sleeps_until_the_heart_is_stored()
    {
        // Heart1 is left out of the save here. Seven seconds after the finish the labels are still
        // untouched, while the first star is lit from Fin1.
        var game = Display("ScoreMng", ("health2", 3), ("Money", 37), ("Fin1", 1));
        Finish(game);
        game.Wait(7);
        Assert.Equal(("unset", 0, true, false), (Says(game, "Money"), game.Peek("ScoreMng.health"), Lit(game, 1), Lit(game, 2)));

        game = Display("ScoreMng", ("health2", 3), ("Money", 37), ("Fin2", 1), ("TlMoney1", 8));
        // The direct call fills the labels from the save, still without Heart1: 37 money, 3 lives,
        // and TlMoney1 as the 8 that is left.
        game.Call("Display", "addMoney2");
        Assert.Equal(
            ["Total    37", " 3", "8", "3", "2"],
            "Money Lives Left Tally FirstTally".Split(' ').Select(t => Says(game, t)));
        Assert.Equal((true, false), (Lit(game, 2), game.Need("Barrier").Get<Box3D>().IsTrigger));
    }

    [Theory]
    [InlineData("ScoreMng", 0, true)]
    [InlineData("ScorePrf", 0, true)]
    [InlineData("ScorePrf", 1, false)]
    public void The_second_star_comes_four_seconds_after_the_finish_with_one_burst(string display, int coin, bool comes)
    {
        var game = Display(display, ("Heart1", 1), ("CoinT", coin));
        Finish(game);
        // The star is bracketed: dark at 3.9 s, lit and saved at 4.1 s. Its shower is still off
        // then and on two seconds later. A CoinT of 1 holds all of this back in ScorePrf.
        game.Wait(3.9f);
        Assert.False(Lit(game, 2));
        game.Wait(0.2f);
        Assert.Equal((comes, comes, false), (Lit(game, 2), game.Save.IsSet("Fin2"), Showers(game, 2)));
        game.Wait(2);
        Assert.Equal((false, comes), (Showers(game, 1), Showers(game, 2)));
        Assert.Equal(comes ? 1 : 0, Bursts(game));
        Assert.Equal(!comes, game.Need("Icon2").Get<Sprite>().Tint == Colour.White);
    }

    [Fact]
    public void The_scene_gives_the_first_star_and_the_showers()
    {
        var game = Display("ScorePrf");
        // Stars1 is called twice on purpose: the single burst below shows that the second call
        // adds nothing.
        foreach (var operation in "Stars1 Stars1 Gold1 PlayAudioClip".Split(' ')) game.Call("Display", operation);
        game.Wait(3);
        Assert.Equal((true, 1, 1, false), (Lit(game, 1), game.Save.Get("Fin1"), Bursts(game), Showers(game, 1)));
        game.Wait(3.1f);
        Assert.True(Showers(game, 1) && Showers(game, 2));
        Assert.Equal(["pop"], game.Heard);
    }

    /// <summary>
    /// The two displays differ here in the GUI label alone: ScoreMng draws one for the game over,
    /// ScorePrf none.
    /// </summary>
    [Theory]
    [InlineData("ScoreMng", 1)]
    [InlineData("ScorePrf", 0)]
    public void Going_on_costs_a_life_and_only_one_twin_hears_of_the_game_over(string display, int labels)
    {
        var game = Display(display, ("Heart1", 1), ("health2", 1));
        game.State<OldResultState>().ShowsGameOver = game.State<JumpLocks>().ShowsGui = true;
        game.Need("Gates").Children[0].Get<Animator>().Set("Gate1", true);

        // Starting from one life, two calls bring the count to -1. The gate flag set above must be
        // cleared and the barrier must let the character through.
        game.Call("Display", "addhealth");
        game.Call("Display", "addhealth");

        Assert.Equal((-1, false), (game.Peek($"{display}.health"), game.Peek("guijump.GUIEnabled")));
        Assert.False(game.Need("Gates").Children[0].Get<Animator>().Get("Gate1"));
        Assert.True(game.Need("Barrier").Get<Box3D>().IsTrigger);
        Assert.Equal(labels, game.Game.Gui.Elements.Count);
        game.Game.Scenes.Reload();
        game.Tick(2);
        Assert.Equal(["purchase", "refusal"], game.Heard);
    }

    /// <summary>
    /// Three dollar signs make triple braces the interpolation, so the scene's own single braces
    /// stay as text. Either display gets the same fields, which lets one test run on both.
    /// </summary>
    static Playtest Display(string name, params (string, int)[] save) => Playtest.Fixture($$$"""
        {{{Texts}}}
        - {use: ui/gates}
        - {each: 2, name: Star$index, animator: {play: {bools: [Star]}} }
        - {each: 2, name: Icon$index, sprite: {tint: "000000"}}
        - {each: 2, name: Shower$index, behaviours: {Yed: {enabled: false}} }
        - {name: Barrier, box3d: }
        - name: Display
          sound:
          behaviours:
            {{{name}}}:
              {anim: Gates/Left, anim2: Gates/Right, anim4: Star1, anim5: Star2, script3: Shower1, script4: Shower2,
               spawnPoint2: Star1, spawnPoint3: Star2, DirtImpact2: {name: Burst}, DirtImpact3: {name: Burst},
               sprit: Icon1, sprit2: Icon2, guitexty: Lives, guitexty2: Lives, guitexty4: Money, guitexty5: Money,
               guitexty6: Left, guitexty3: Tally, guitexty3h: FirstTally, boxCol: Barrier,
               BuyUpgrade: purchase, errorbuy: refusal, clip: pop}
        """, save);

    /// <summary>
    /// Sets the state of the gate kind named Nextover directly, so no character has to reach a
    /// gate.
    /// </summary>
    static void Finish(Playtest game) => game.State<GateState>(LevelGate.Kinds.Named("Nextover")).Finished = true;

    static string Says(Playtest game, string text) => game.Need(text).Get<Text>().Value;

    static bool Lit(Playtest game, int star) => game.Need($"Star{star}").Get<Animator>().Get("Star");

    static bool Showers(Playtest game, int star) => game.Need($"Shower{star}").Get<Behaviour>().Enabled;

    /// <summary>
    /// Both burst fields use the same name, so this counts bursts without telling which star made
    /// them.
    /// </summary>
    static int Bursts(Playtest game) => game.Game.Stage.Nodes.Count(node => node.Name == "Burst(Clone)");
}
