/*
 * Sets up single shop behaviours in a bare scene and checks what they sell, sound and light up.
 * Open composes the shop with fixed prices, a label, three wares to press and the glows; tests
 * then call an operation by name or hold a press on a ware. Results are read from the save, the
 * sounds heard and the glows that are lit. The last test goes through the counter that opens over
 * a game with time stopped.
 */
namespace Vorbelin.Game.Tests;

public class ShopTests
{
    const string Prices = "ADD_health_coast: 5, ADD_Diamond_coast: 5, BuyUpgrade: purchase, errorbuy: refusal";

    /// <summary>
    /// With three dollar signs, three braces insert a value and a fourth is a brace of the text.
    /// The shop's name thus becomes a key whose fields are the prices and those given.
    /// </summary>
    static Playtest Open(string shop, string fields, params (string, int)[] save) => Playtest.Fixture($$$"""
        - {name: Shop, behaviours: {{{{shop}}}: {{{{Prices}}}, {{{fields}}} } } }
        - {name: Label, text: }
        - {name: BuyHeart, at: [0, 3], box3d: {size: [2, 2]}}
        - {name: BuyDiamond, at: [0, 6], box3d: {size: [2, 2]}}
        - {name: BuyPlayerC, at: [0, -3], box3d: {size: [2, 2]}}
        - {each: [cunt, cunt2, Lights2], name: $item, particles: {picture: effects/glow}, behaviours: [$item]}
        """, save);

    /// <summary>
    /// Names of the nodes whose particles are enabled, in stage order, or an empty string when
    /// nothing glows.
    /// </summary>
    static string LitGlows(Playtest game) =>
        string.Join(' ', game.Game.Stage.Nodes.Where(node => node.Maybe<Particles>() is { Enabled: true }));

    [Theory]
    [InlineData("ScorePref", "StoreHeart", "TotalMoney", "Heart", 1, false)]
    [InlineData("ScorePref", "StoreDiamont", "Diamond", "Heart", 3, false)]
    [InlineData("ScorePref", "Purp", "TotalMoney", "fialova", 1, false)]
    [InlineData("PlrefSelect", "StoreDiamont", "Diamond", "Heart", 3, false)]
    [InlineData("PlrefSelect1", "StoreHeart", "TotalMoney", "Heart", 1, true)]
    [InlineData("Shopping", "StoreHeart", "TotalMoney", "Heart", 1, true)]
    [InlineData("Shopping", "StoreDiamont", "Diamond", "Heart", 3, false)]
    public void A_shop_sells_down_to_the_last_coin_and_then_refuses(
        string shop, string operation, string currency, string ware, int amount, bool ringsForExactMoney)
    {
        // Ten pays for exactly two at 5 each, so the third attempt is refused. The second spends
        // the last coin, and the flag tells whether that one rings.
        var game = Open(shop, "TextHeart: Label", (currency, 10), (ware, 0));

        for (var attempt = 0; attempt < 3; attempt++) game.Call("Shop", operation);

        Assert.Equal((0, 2 * amount), (game.Save.Get(currency), game.Save.Get(ware)));
        Assert.Equal(ringsForExactMoney ? ["purchase", "purchase", "refusal"] : ["purchase", "refusal"], game.Heard);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>
    /// From 16, a held press in PlrefSelect1 or ScorePref buys once and leaves 11. In Shopping it
    /// goes on buying while held, three times, until 1 is left.
    /// </summary>
    [Theory]
    [InlineData("PlrefSelect1", "BuyHeart", 4, 4, "cunt")]
    [InlineData("PlrefSelect1", "BuyHeart", 5, 0, "")]
    [InlineData("PlrefSelect1", "BuyHeart", 16, 11, "cunt2")]
    [InlineData("PlrefSelect1", "BuyDiamond", 5, 0, "cunt2")]
    [InlineData("ScorePref", "BuyHeart", 16, 11, "")]
    [InlineData("Shopping", "BuyHeart", 16, 1, "Lights2")]
    [InlineData("Shopping", "BuyDiamond", 4, 4, "")]
    public void A_held_press_buys_and_glows_until_its_release(string shop, string ware, int balance, int left, string lit)
    {
        var currency = ware == "BuyHeart" ? Keys.Coins : Keys.Diamonds;
        var game = Open(shop, "TextHeart: Label", (currency, balance));

        game.Press(game.OnScreen(ware));
        game.Wait(0.5f);
        Assert.Equal((left, lit), (game.Save.Get(currency), LitGlows(game)));

        game.Release();
        Assert.Equal("", LitGlows(game));
    }

    [Fact]
    public void A_character_is_paid_for_only_once()
    {
        var game = Open("Shopping", "ADD_PlayerC_coast: 30", (Keys.Coins, 100), ("PlayerA", 1));

        game.Press(game.OnScreen("BuyPlayerC"));
        game.Tick(2);
        game.Release();
        // Asks for the same character again without a press. The balance of 100 - 30 = 70 shows
        // that neither this nor the held press charged twice.
        game.Call("Shop", "B1");

        Assert.Equal((70, 1), (game.Save.Get(Keys.Coins), game.Save.Get("PlayerC")));
        Assert.Equal(["purchase", "refusal", "refusal", "refusal"], game.Heard);
        // A was owned from the start and C has just been bought. B was not, so calling B1 must
        // leave it unselected.
        Assert.Equal([true, false, true], "ABC".Select(letter => game.Peek($"Shopping.Select{letter}")));
    }

    [Fact]
    public void The_wallet_lifts_the_lives_to_their_floor()
    {
        var game = Open("ScorePref", "Heartzero: 1, TextHeart: Label", (Keys.Lives, -2));

        game.Tick();

        Assert.Equal((1, "1"), (game.Save.Get(Keys.Lives), game.Need("Label").Get<Text>().Value));
    }

    [Fact]
    public void The_jar_shop_gives_a_new_player_five_lives_but_never_gives_back_a_lost_one()
    {
        var game = Open("PlrefSelect", "TextHeart: Label");
        // The save had no entry for lives, and five are there before any tick.
        Assert.Equal(5, game.Save.Get(Keys.Lives));

        // A stored 0 is not the same as no entry, so the shop must leave it alone.
        game.Save.Set(Keys.Lives, 0);
        game.Tick();

        Assert.Equal((0, "0"), (game.Save.Get(Keys.Lives), game.Need("Label").Get<Text>().Value));
    }

    [Fact]
    public void The_counter_opens_sells_and_closes_while_time_stands_still()
    {
        var game = Playtest.Fixture("""
            - {name: Toggle, behaviours: {shopgame: {shop: Shop, g: Open}}}
            - {use: ui/button, name: Open, says: Shop, click: [call: Toggle.openshop]}
            - {use: shop/counter, close: [call: Toggle.close]}
            """, (Keys.Coins, 15));
        // Stopped before the counter opens, so opening, buying and closing all have to work
        // without game time.
        game.Game.Clock.Scale = 0;
        Assert.Null(game.Find("Shop"));

        game.Tap("Open");
        game.Wait(0.5f);
        game.Tap("BuyRed");
        game.Wait(0.1f);
        Assert.Equal(1, game.Save.Get("red"));
        // The sparkle must appear with time stopped as well. The Open button is away while the
        // shop is shown and returns on closing.
        Assert.NotNull(game.Find("Sparkle"));
        Assert.Null(game.Find("Open"));

        game.Tap("CloseShop");
        Assert.Null(game.Find("Shop"));
        Assert.NotNull(game.Find("Open"));
    }
}
