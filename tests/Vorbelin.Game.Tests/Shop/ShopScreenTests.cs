/*
 * Buys from the game's own shop scenes by pressing buttons on the screen, and checks the save, the
 * sounds and the signs shown beside the button. Each purchase test starts with money for two, so
 * the third click has to be refused. A last test leaves each shop scene by the back key.
 */
namespace Vorbelin.Game.Tests;

public class ShopScreenTests
{
    [Theory]
    [InlineData("Shopping", "BuyLife", "TotalMoney", 15, "Heart", 1, "heart")]
    [InlineData("Shopping", "BuyYellow", "TotalMoney", 15, "zlutak", 1, "jar")]
    [InlineData("Shopping", "BuyGreen", "TotalMoney", 15, "green", 1, "jar")]
    [InlineData("Shopping", "BuyBlue", "TotalMoney", 15, "blue", 1, "jar")]
    [InlineData("Shopping", "BuyWhite", "TotalMoney", 15, "bila", 1, "jar")]
    [InlineData("Shopping", "BuyRed", "TotalMoney", 15, "red", 1, "jar")]
    [InlineData("Shopping", "BuyPurple", "TotalMoney", 15, "fialova", 1, "jar")]
    [InlineData("Premium", "BuyHeart", "TotalMoney", 15, "Heart", 1, "heart")]
    [InlineData("Premium", "BuyDiamond", "Diamond", 3, "Heart", 3, "heart")]
    public void One_click_buys_one_thing_and_every_answer_is_seen_and_heard(
        string scene, string button, string currency, int price, string ware, int amount, string sound)
    {
        var game = Playtest.Start(scene, (currency, 2 * price), (ware, 0));
        var display = game.Need(button).Parent!;
        // Searches only the display around the pressed button, so equally named parts of other
        // wares do not interfere.
        Node Part(string name) => display.SelfAndDescendants().Single(node => node.Name == name);

        foreach (var bought in (int[])[1, 2])
        {
            SlowClick(game, button);
            // At price 15 the balance goes from 30 to 15 to 0, while the ware grows by its amount
            // each time.
            Assert.Equal(((2 - bought) * price, bought * amount), (game.Save.Get(currency), game.Save.Get(ware)));
            Assert.Contains(sound, game.Heard);
            Assert.Equal((true, 0), (Part("Sparkle").Active, Part("Refusal").Opacity));
        }
        if (scene == "Shopping") Assert.Equal("2", Part("Owned").Get<Text>().Value);

        var changes = game.Save.Changes;
        SlowClick(game, button);
        Assert.Equal(["refusal"], game.Heard);
        // An unchanged change count proves that a refusal writes nothing at all, not even the same
        // value again.
        Assert.Equal((changes, 1), (game.Save.Changes, Part("Refusal").Opacity));
        Assert.Empty(game.Game.Faults);
    }

    [Theory]
    [InlineData("Shopping")]
    [InlineData("Premium")]
    [InlineData("xxsall")]
    [InlineData("xxs")]
    public void The_back_key_leads_to_the_hub(string scene)
    {
        var game = Playtest.Start(scene);

        game.Escape();

        Assert.Equal(SceneNames.Hub, game.Scene);
    }

    static void SlowClick(Playtest game, string button)
    {
        game.Wait(0.5f);
        // Cleared just before the press, so Heard holds the answer to this click alone. The button
        // then stays down for 0.3 seconds, which must still buy only once.
        game.Heard.Clear();
        game.Press(game.OnScreen(button));
        game.Wait(0.3f);
        game.Release();
        game.Wait(0.2f);
    }
}
