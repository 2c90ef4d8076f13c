namespace Vorbelin.Game.Tests;

/// <summary>What the tests know about the save as a whole.</summary>
static class Saves
{
    public static readonly string[] StarKeys = [.. StarAward.Kinds.SelectMany(award => award.StarKeys).Distinct()];

    public static readonly string[] WalletKeys =
        [Keys.Coins, Keys.Lives, Keys.Diamonds, .. Enum.GetValues<JarColour>().Select(colour => colour.CounterKey())];

    /// <summary>Just enough to buy and use a little of everything, so that the wallet runs dry.</summary>
    public static (string, int)[] Modest => [.. WalletKeys.Select(key => (key, key == Keys.Coins ? 150 : 2))];

    /// <summary>Every level is open and every character affordable, and each level still has stars to give.</summary>
    public static (string, int)[] EverythingOpen
    {
        get
        {
            var stars = StarAward.Kinds.SelectMany(award => award.StarKeys[..2]).Append("EndStar6").Append("EndStar9")
                .Distinct().ToList();
            return
            [
                (Keys.Consents, 1), (Keys.Stars, stars.Count), .. stars.Select(key => (key, 1)),
                .. WalletKeys.Select(key => (key, key == Keys.Coins ? 9000 : 20)),
            ];
        }
    }

    public static int StarsStored(this Store save) => StarKeys.Count(save.IsSet);
}
