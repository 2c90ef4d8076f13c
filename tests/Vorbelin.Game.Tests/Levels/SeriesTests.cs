/*
 * Holds the ten numbered levels against what SeriesLevel says of them: the names and the number of
 * their coins, the progress stored on entry and the star for taking all coins. Each test starts
 * its own level for each number. Take brings the coins to the character, so the outcome does not
 * depend on the course of the level.
 */
namespace Vorbelin.Game.Tests;

/// <summary>What has to be true of each of the ten levels of the tram line.</summary>
public class SeriesTests
{
    public static TheoryData<int> Levels => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_holds_exactly_its_numbered_coins_and_counts_as_entered(int number)
    {
        // The stored progress starts one short, so entering has to raise it: level 4 starts with 3
        // and ends with 4.
        var game = Playtest.Start($"Lvl{number}", ("p1", number - 1));

        var numbered = game.Game.Stage.AllTagged(Tags.Coin).Select(coin => coin.Name).Where(name => name.StartsWith("Coin1 ("));

        Assert.Equal(SeriesLevel.Numbered(number).CoinNames.Order(), numbered.Order());
        Assert.Equal(number, game.Save.Get("p1"));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Taking_every_coin_gives_the_coin_star_in_one_run_or_over_several(int number)
    {
        // The loop needs as many runs as the coins ask: 150 coins would take one run at 300 and
        // three at 70, the last with 10.
        foreach (var coinsPerRun in new[] { 300, 70 })
        {
            var game = Playtest.Start($"Lvl{number}");
            for (var taken = 0; taken < SeriesLevel.Numbered(number).Coins; taken += coinsPerRun)
            {
                game.Restart($"Lvl{number}");
                Take(game, coinsPerRun);
                game.Touch("Exit");
                game.Wait(8);
            }

            // The default of -1 tells a key that was never stored from a count that came down to
            // 0. Two stars, however many runs it took, mean that the exit's star counts once.
            Assert.Equal((2, 0), (game.Save.Get(Keys.Stars), game.Save.Get($"Moneyfin{number}", -1)));
        }
    }

    /// <summary>The coins come to the character, who stays at the start, out of harm's way.</summary>
    static void Take(Playtest game, int most)
    {
        // The list is copied first, because taking a coin changes the stage while the loop runs.
        foreach (var coin in game.Game.Stage.AllTagged(Tags.Coin).Take(most).ToList())
        {
            coin.Place = game.Character.Place;
            game.Tick();
        }
    }
}
