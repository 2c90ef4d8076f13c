/*
 * Starts the game from saves with extreme, nearly full or damaged contents and checks that it
 * keeps running and that no number wraps round. The keys for the extreme saves are read from the
 * compiled game assembly, so a new key used in its code is covered without a change here. The
 * damaged saves go through real files in a temporary folder.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vorbelin.Game.Tests;

/// <summary>Saves that no play could have left.</summary>
public class StrangeSaveTests
{
    static readonly int[] Extremes = [int.MinValue, -1, int.MaxValue];

    /// <summary>Every text in the game's code, so that no key is forgotten, and the keys that it puts together.</summary>
    static readonly string[] EveryKey =
    [
        .. TextsInCode(),
        .. StarAward.Kinds.SelectMany(award => (string[])
            [.. award.StarKeys, award.CoinsKey, award.CoinConditionKey, award.HeartConditionKey]),
        .. SeriesLevel.All.SelectMany(level => level.CoinKeys),
        .. TextsInCode().Where(text => text.EndsWith("_take")).SelectMany(jar => SeriesLevel.Each(level => jar + level.Number)),
        .. WorldProgress.Kinds.Select(progress => WorldProgress.KeyOf(progress.World)),
    ];

    public static TheoryData<string> Scenes => [.. Playtest.Content.Build.Scenes];

    [Theory, MemberData(nameof(Scenes))]
    public void Every_scene_runs_on_extreme_values_and_none_of_them_wraps(string scene)
    {
        var dice = new Dice(Playtest.Content.Build.IndexOf(scene));
        // Four rounds: every key at the lowest int, at -1, at the highest, and last a mixture
        // drawn key by key.
        foreach (var values in Extremes.Select(value => new[] { value }).Append(Extremes))
        {
            (string Key, int Value)[] save = [.. EveryKey.Distinct().Select(key => (key, dice.Pick(values)))];
            var game = Playtest.Start(scene, save);
            // Scenes without a character have nobody to fetch for.
            if (game.Find($"tag:{Tags.Player}") is not null) game.Fetch(OneOfEachPickup(game));
            var monkey = new Monkey(game, dice.Whole(0, int.MaxValue));
            while (game.Host.RealTime < 4) monkey.Fiddle();
            game.Game.Draw(new(), between: 1);
            game.ReturnToHub();

            Assert.Empty(game.Game.Faults);
            // Looked at after the return to the hub, so what is stored on the way there counts
            // too. A key that has vanished fails as well as one that wrapped.
            Assert.DoesNotContain(save, entry => !game.Save.Has(entry.Key) || Wrapped(entry.Value, game.Save.Get(entry.Key)));
        }
    }

    [Fact]
    public void Pickups_purchases_and_stars_stop_at_the_limit()
    {
        string[] full = [.. Saves.WalletKeys, Keys.CoinsSinceRetry, Keys.Stars];
        // One below the limit, so the first gain of 1 reaches it and any further gain would wrap.
        // That is why the level is visited twice.
        var game = Playtest.Start("Lvl4", [.. full.Select(key => (key, int.MaxValue - 1))]);
        for (var visit = 0; visit < 2; visit++)
        {
            game.Fetch(OneOfEachPickup(game));
            game.FinishPerfectly();
            game.Load("Lvl4");
        }
        Assert.All([Keys.Coins, Keys.Lives, Keys.Diamonds, Keys.Stars], key => Assert.Equal(int.MaxValue, game.Save.Get(key)));

        foreach (var shop in (string[])["Shopping", "Premium"])
        {
            game.Load(shop);
            game.Wait(1);
            foreach (var ware in game.ButtonsInReach().Where(button => button.Node.Name.StartsWith("Buy")))
                for (var times = 0; times < 2; times++) game.Tap(game.Camera.ScreenPointOf(ware.Node.Position));
        }
        // What the shops sell must stay at the limit even when bought again.
        Assert.All(Saves.WalletKeys.Except([Keys.Coins, Keys.Diamonds]), key => Assert.Equal(int.MaxValue, game.Save.Get(key)));
        // The upper bound proves that something was spent, and the lower one that the balance did
        // not wrap.
        Assert.All([Keys.Coins, Keys.Diamonds], key => Assert.InRange(game.Save.Get(key), int.MaxValue / 2, int.MaxValue - 1));
    }

    [Theory]
    [InlineData("""{"cookies": 1, "Starsall": 12, "TotalMon""")]
    [InlineData("Starsall=12")]
    [InlineData("""{"cookies": true, "Starsall": "12"}""")]
    public void A_damaged_save_is_kept_and_told_of_and_the_game_starts_and_saves_again(string damaged)
    {
        var folder = Directory.CreateTempSubdirectory("vorbelin-save");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "save.json"), damaged);
            List<string> told = [];
            // Both runs share the folder and the list of messages. The first finds no lives in the
            // damaged file, the second must find the 5 that the first left behind, and only one
            // message may come from the two together.
            for (var run = 0; run < 2; run++)
            {
                using var save = SaveFile.Open(folder.FullName, told.Add);
                Assert.Equal(run == 0 ? 0 : 5, save.Store.Get(Keys.Lives));
                var game = new Simulation(Playtest.Content, save.Store, new TestHost(null), seed: 1);
                game.Tick();
                game.Load(Playtest.SceneCalled(SceneNames.Hub));
                game.Tick();
                Assert.Empty(game.Faults);
            }

            // Found by its contents, so the test does not depend on the name under which the
            // damaged file is kept.
            var kept = Assert.Single(folder.GetFiles(), file => File.ReadAllText(file.FullName) == damaged);
            Assert.Contains(kept.FullName, Assert.Single(told));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Going from int.MaxValue to int.MinValue is a change of about 4.29 billion, above the bound
    /// of about 3.22 billion. A reset from either extreme to 0 is only about 2.15 billion and
    /// passes. The cast to long keeps the subtraction itself from overflowing.
    /// </summary>
    static bool Wrapped(int before, int after) => long.Abs((long)after - before) > int.MaxValue * 1.5;

    /// <summary>
    /// One node for each class name is enough. Fetch makes a list of them before it moves anything,
    /// so the colliders are not enumerated while the game ticks.
    /// </summary>
    static IEnumerable<Node> OneOfEachPickup(Playtest game) => game.Game.Physics.LiveColliders
        .SelectMany(collider => collider.Node.All<Behaviour>())
        .Where(behaviour => behaviour is FlyingPickup or Jar or StarJar || behaviour.Node.Tag == Tags.Coin)
        .DistinctBy(behaviour => behaviour.ClassName)
        .Select(behaviour => behaviour.Node);

    static IEnumerable<string> TextsInCode()
    {
        using var file = new PEReader(File.OpenRead(typeof(Keys).Assembly.Location));
        var code = file.GetMetadataReader();
        // Walks the heap of string literals that the code loads. Offset 0 holds the heap's empty
        // entry, so the walk begins at 1 and ends at the nil handle. Many of these texts are no
        // keys at all and simply become extra entries in the save.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = code.GetNextHandle(text))
            yield return code.GetUserString(text);
    }
}
