/*
 * Checks what coins, treasures and tally coins do when they are taken, and what the plain labels
 * show. A test builds a small scene from text with Yard.With or Playtest.Fixture, often with
 * starting save values, sets off the pickup and lets time run. It then compares the save, the
 * level's star progress, the sounds heard and the nodes that are left. Starting numbers are chosen
 * so that an untouched value can be told from a changed one.
 */
namespace Vorbelin.Game.Tests;

public class CoinTests
{
    [Fact]
    public void A_coin_counts_once_everywhere_and_its_likeness_flies_to_the_hud()
    {
        var game = Yard.With("- {use: pickups/coin, at: [3, 5]}", (Keys.Coins, 7));
        // Every award starts at 5, so one coin must bring each of them to 4.
        foreach (var award in StarAward.Series) game.State<StarProgress>(award).CoinsLeft = 5;

        game.Touch("Coin1 (1)");
        game.Tick(2);
        Assert.Equal(-80, game.Need("FlyingCoin").Position.Z, 0.01f);
        // The likeness must exist after two ticks and be gone within 0.8 seconds, while the coin
        // has to count just once.
        game.WaitUntil(() => game.Find("FlyingCoin") is null, seconds: 0.8f);

        Assert.Null(game.Find("Coin1 (1)"));
        Assert.Equal((8, 1), (game.Save.Get(Keys.Coins), game.Save.Get(Keys.CoinsSinceRetry)));
        Assert.All(StarAward.Series, award => Assert.Equal(4, game.State<StarProgress>(award).CoinsLeft));
        Assert.Single(game.Heard, "coin");
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// Name and tag both decide. The same coin gives one effect for Theplayer, two for a tagged
    /// Rocket2D and none for a Rocket2D without the tag.
    /// </summary>
    [Theory]
    [InlineData("coin", "name: Theplayer, tag: Player", 1)]
    [InlineData("coin", "name: Rocket2D, tag: Player", 2)]
    [InlineData("coin", "name: Rocket2D", 0)]
    [InlineData("bonuus", "name: Rocket2D, tag: Player", 1)]
    [InlineData("bonuus", "name: Stone", 0)]
    [InlineData("coin1", "name: Stone", 1)]
    public void Each_kind_of_coin_has_its_takers(string kind, string taker, int effects)
    {
        // Neither piece is given a place, so they overlap from the start and no Touch is needed.
        // DirtImpact carries the tag Effect, which lets the effects be counted by tag.
        var game = Playtest.Fixture($$"""
            - {name: Piece, circle: {trigger: true}, behaviours: { {{kind}}: {DirtImpact: {tag: Effect} } } }
            - { {{taker}}, body: , circle: }
            """);

        Assert.Equal(effects, game.Game.Stage.AllTagged("Effect").Count());
        // The piece must stay exactly when nothing took it.
        Assert.Equal(effects == 0, game.Find("Piece") is not null);
    }

    [Theory]
    [InlineData("heart", "Heart", Keys.Lives, 4, 3)]
    [InlineData("diamond", "Diamond", Keys.Diamonds, 4, 3)]
    [InlineData("heart", "Heart", Keys.Lives, -5, 14.1f)] // Under its own anchor from the start.
    public void A_treasure_counts_once_on_reaching_the_moving_hud(string prefab, string name, string key, float x, float y)
    {
        // Invariant formatting keeps the decimal point. With a comma, 14.1 would read as two
        // numbers in the list.
        var game = Yard.With(FormattableString.Invariant($"- {{use: pickups/{prefab}, at: [{x}, {y}]}}"));
        Assert.Equal(0, game.Save.Get(key));

        game.Touch(name);
        // Sends the character upwards so that the view, and the anchor in it, move while the
        // treasure is on its way.
        game.Character.Get<Body>().Velocity = new(0, 18);
        game.Wait(1.2f);

        Assert.Equal(1, game.Save.Get(key));
        Assert.Null(game.Find(name));
        Assert.Single(game.Heard, prefab);
    }

    /// <summary>
    /// Both kinds fly to the same anchor and vanish, but only coin5 adds a diamond.
    /// </summary>
    [Theory]
    [InlineData("coin4", 0)]
    [InlineData("coin5", 1)]
    public void Of_the_two_pieces_that_fly_to_the_diamond_anchor_only_one_counts(string kind, int diamonds)
    {
        var game = Yard.With($$"""
            - name: Piece
              at: [4, 3]
              circle: {trigger: true}
              behaviours: { {{kind}}: {player1Transform: Camera/Hud/DiamondAnchor, currentMoveSpeed: 30} }
            """);

        game.Touch("Piece");
        game.WaitUntil(() => game.Find("Piece") is null, seconds: 3);

        Assert.Equal(diamonds, game.Save.Get(Keys.Diamonds));
    }

    /// <summary>
    /// The coins at 7.9 and -8.1 stand just inside and just outside the pull.
    /// </summary>
    [Fact]
    public void The_magnet_pulls_only_what_is_within_its_range_and_only_while_yellow_runs()
    {
        var game = Yard.With("- {use: pickups/coin, points: [[7.9, 0.7], [-8.1, 0.7]]}", ("zlutak", 1), ("red", 1));

        // Another power runs first, to show that the coin does not stir for just any of them.
        game.Tap("Use-red");
        game.Wait(1);
        Assert.Equal(7.9f, game.Need("Coin1 (1)").Place.X);

        game.Tap("Use-yellow");
        game.Wait(1);
        Assert.Equal(1, game.Save.Get(Keys.Coins));
        Assert.Equal(-8.1f, game.Need("Coin1 (2)").Place.X);
    }

    /// <summary>
    /// The values of level 4 are the control: they must still read -1 and 9 after the touch has set
    /// those of level 3 to zero.
    /// </summary>
    [Fact]
    public void A_tally_coin_holds_only_its_own_levels_coins_left_at_zero()
    {
        var game = Yard.With("- {use: pickups/coin, name: Coin, at: [3, 5]}", ("Moneyfin3", 9), ("Moneyfin4", 9));

        game.Touch("Coin");

        Assert.Equal((0, 0), (game.Peek("Starlvl3.MoneyStar"), game.Save.Get("Moneyfin3")));
        Assert.Equal((-1, 9), (game.Peek("Starlvl4.MoneyStar"), game.Save.Get("Moneyfin4")));
    }

    [Fact]
    public void A_tally_coin_that_arrives_pays_in_without_lowering_the_coins_left()
    {
        // The tally starts at 0 and has to pass the bell at 2, which plays the sound, before it
        // reaches the purse at 4, where it is paid in.
        var game = Playtest.Fixture("""
            - {name: Purse, tag: Totalcash, at: [4, 0], body: {kinematic: true}, circle: {trigger: true}}
            - {name: Bell, at: [2, 0], body: {kinematic: true}, circle: {trigger: true},
               behaviours: {cointotalsound: {shootSound: coin}}}
            - {name: Tally, tag: block, circle: {trigger: true}, behaviours: [cointotal]}
            """);
        game.State<StarProgress>(StarAward.Series[0]).CoinsLeft = 3;

        game.Wait(1);

        Assert.Null(game.Find("Tally"));
        Assert.Equal((1, 1), (game.Save.Get(Keys.Coins), game.Save.Get(Keys.CoinsSinceRetry)));
        // Peek reads the same number that was set through CoinsLeft above, so 3 means that paying
        // in did not lower it.
        Assert.Equal(3, game.Peek("Starlvl1.MoneyStar"));
        Assert.Single(game.Heard, "coin");
    }

    [Fact]
    public void The_plain_labels_show_their_own_numbers_and_not_the_wallet()
    {
        // The wallet holds 50 so that a label showing it by mistake would stand out from the
        // expected 10 and 0.
        var game = Playtest.Fixture("- {name: Labels, text: , behaviours: [hearts, fh, MoneyPickup]}", (Keys.Coins, 50));

        game.Call("Labels", "giveMoney");

        Assert.Equal(["10", "10 $ "], game.Game.Gui.Elements.Select(element => element.Text));
        Assert.Equal("You have: 0$", game.Need("Labels").Get<Text>().Value);
        Assert.Equal(10, game.Save.Get(""));
    }
}
