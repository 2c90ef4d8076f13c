/*
 * Plays the first two levels through a Playtest: a test starts a level with chosen saved values,
 * moves or taps, waits in game time, then reads the save, the scene and the character. Crash,
 * Finish, Press and AssertJumps are the shared moves and bring waits of their own, so the timing
 * of a test is the sum of both. Two theories draw their rows from Casting, which pairs both levels
 * with the slots of Cast. The state of a run lives in the Playtest that the test starts for
 * itself.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The stage that all levels share, tried in the first two of them.</summary>
public class FirstLevelTests
{
    /// <summary>
    /// The order matters: a slot counts from 1, so slot 1 is Cast[0], and the name found there has
    /// to match the folder of the body's picture.
    /// </summary>
    static readonly string[] Cast = ["vorbelin", "pimble", "mossock", "quillet", "tansy", "brindle", "ozzle"];

    /// <summary>Each character in each of the two levels.</summary>
    public static TheoryData<string, int> Casting
    {
        get
        {
            // Two levels times seven slots give 14 rows. A name added to Cast adds a row for each
            // level.
            var casting = new TheoryData<string, int>();
            foreach (var level in new[] { "Lvl1", "Lvl2" })
                for (var slot = 1; slot <= Cast.Length; slot++) casting.Add(level, slot);
            return casting;
        }
    }

    [Theory]
    [InlineData("exit", true)]
    [InlineData("retry", true)]
    [InlineData("menu", false)]
    [InlineData("quit", false)]
    public void A_coin_stays_taken_only_after_the_exit_or_a_retry(string ending, bool kept)
    {
        var game = Playtest.Start("Lvl1", (Keys.Lives, 5));
        game.Touch("Coin1 (1)");

        if (ending == "exit") Finish(game);
        if (ending is "retry" or "menu") game.Escape();
        if (ending is "retry" or "menu") Press(game, ending == "retry" ? "Retry" : "ToMenu");
        // Whichever way the run ended, time has to run at full speed again; a pause that was left
        // through its menu must not leave the clock stopped.
        Assert.Equal(1, game.Game.Clock.Scale);
        game.Restart("Lvl1");

        // After a kept ending the coin is gone from the reloaded level and 48 of 49 are left to
        // find. After the other two it is back and the count is 49, yet the purse holds the coin
        // in all four cases.
        Assert.Equal(kept, game.Find("Coin1 (1)") is null);
        Assert.Equal(kept ? 48 : 49, game.Save.Get("Moneyfin1", 49));
        Assert.Equal(1, game.Save.Get(Keys.Coins));
    }

    [Fact]
    public void The_third_star_can_be_earned_over_two_runs()
    {
        var game = Playtest.Start("Lvl1", (Keys.Lives, 5));
        game.Touch("with:bankalvl1");
        Finish(game);
        // The first run earns two stars, with no coins taken. The second run takes every coin and
        // so adds just the one that was missing.
        Assert.Equal(2, game.Save.Get(Keys.Stars));

        game.Restart("Lvl1");
        while (game.Find($"tag:{Tags.Coin}") is not null) game.Touch($"tag:{Tags.Coin}");
        Finish(game);

        Assert.Equal(3, game.Save.Get(Keys.Stars));
        // Heard covers both runs, and a set drops repeats. Other sounds may occur as well; these
        // seven must be among them.
        Assert.Superset(
            new HashSet<string> { "coin", "star-jar", "tram-bell", "star-1", "star-2", "star-3", "fanfare" },
            game.Heard.ToHashSet());
        Press(game, "Next");
        Assert.Equal(SceneNames.LevelSelect, game.Scene);
    }

    [Theory]
    [MemberData(nameof(Casting))]
    public void Each_character_comes_back_at_the_checkpoint_and_the_last_life_starts_the_level_over(string level, int slot)
    {
        var game = Playtest.Start(level, (Keys.Lives, 2), (Keys.Character, slot));
        Assert.Contains(
            game.Character.SelfAndDescendants(),
            node => node.Maybe<Sprite>()?.Picture?.Name == $"characters/{Cast[slot - 1]}/body");
        // The place is noted before the character is set one unit above it, because the return
        // after the crash is measured against it.
        var lamp = game.Need("with:check").Place;
        game.Place(Names.Character, lamp + Vector2.UnitY);
        game.Wait(1);

        Crash(game);
        game.Wait(6.5f);
        Assert.Equal(1, game.Save.Get(Keys.Lives));
        Assert.True(Vector2.Distance(lamp, game.Character.Place) < 1);
        // The view stays on the middle of the level, x = 0, and 5.4 units above the character.
        Assert.Equal(0, Vector2.Distance(new(0, game.Character.Position.Y + 5.4f), game.Camera.Node.Place), 0.1);
        AssertJumps(game);

        // Counted before the crash, so that the comparison proves exactly one reload: the last
        // life starts the level over, while the crash before it did not have to.
        var visit = game.Game.SceneLoads;
        Crash(game);
        game.Wait(9.5f);
        Assert.Equal((visit + 1, 0), (game.Game.SceneLoads, game.Save.Get(Keys.Lives)));
        AssertJumps(game);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [MemberData(nameof(Casting))]
    public void Each_character_is_held_by_a_pause_in_which_a_jar_can_be_bought(string level, int slot)
    {
        var game = Playtest.Start(level, (Keys.Lives, 2), (Keys.Character, slot), (Keys.Coins, 20));

        // In mid-air, clear of the coins.
        game.Place(Names.Character, level == "Lvl1" ? new(3, 11) : new(-3, 6));
        Press(game, "btnBack");
        // Taken once the pause is in force. The character hangs in mid-air, so a pause that let
        // time pass would show as a fall.
        var held = game.Character.Place;

        Press(game, "OpenShop");
        Press(game, "BuyRed");
        // Of 20 coins the first purchase leaves 5, so a jar costs 15. The second press cannot be
        // paid: it has to leave one jar and 5 coins, and sound the refusal.
        Press(game, "BuyRed");
        game.Escape();
        Assert.Equal((1, 5, held), (game.Save.Get("red"), game.Save.Get(Keys.Coins), game.Character.Place));
        Assert.Contains("refusal", game.Heard);

        // The back key above closed the shop; this button, which began the pause, now ends it.
        Press(game, "btnBack");
        game.Wait(2);
        AssertJumps(game);

        game.Escape();
        Press(game, "Retry");
        AssertJumps(game);
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("Lvl1")]
    [InlineData("Lvl2")]
    public void Nothing_is_stored_while_the_player_only_looks_on_in_play_the_pause_or_its_shop(string level)
    {
        var game = Playtest.Start(level, (Keys.Lives, 2), (Keys.Coins, 20));
        // Lets whatever the level stores on entry happen first, so that the count taken next
        // covers only the time of looking on.
        game.Wait(2);
        var changes = game.Save.Changes;

        game.Wait(3);
        Press(game, "btnBack");
        Press(game, "OpenShop");
        game.Wait(3);
        game.Escape();
        Press(game, "btnBack");
        game.Wait(3);

        Assert.Equal(changes, game.Save.Changes);
    }

    /// <summary>
    /// Waits on both sides of the tap, which keeps two presses in a row 0.8 seconds apart.
    /// </summary>
    static void Press(Playtest game, string button)
    {
        game.Wait(0.4f);
        game.Tap(button);
        game.Wait(0.4f);
    }

    /// <summary>
    /// Sets the character one unit above something deadly and runs two ticks for the contact. What
    /// follows the crash takes seconds, so the caller has to wait for it.
    /// </summary>
    static void Crash(Playtest game)
    {
        game.Place(Names.Character, game.Need($"tag:{Tags.Deadly}").Place + Vector2.UnitY);
        game.Tick(2);
    }

    /// <summary>
    /// The wait outlasts what follows the exit, so that callers can read the stars or press a
    /// button of the result straight away.
    /// </summary>
    static void Finish(Playtest game)
    {
        game.Touch("Exit");
        game.Wait(12.5f);
    }

    /// <summary>
    /// The height is read before the tap, so the character has to be standing by then. A rise of
    /// more than 1.5 units within 0.3 seconds shows that input reaches it again.
    /// </summary>
    static void AssertJumps(Playtest game)
    {
        var ground = game.Character.Position.Y;
        game.Tap(new Vector2(1000, 900));
        game.Wait(0.3f);
        Assert.True(game.Character.Position.Y > ground + 1.5f);
    }
}
