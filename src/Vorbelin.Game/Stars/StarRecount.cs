namespace Vorbelin.Game;

/// <summary>
/// Holds the star total at the number of stars won in the main series. That drops the Lvl series' stars,
/// so it belongs in no scene that a player reaches.
/// </summary>
[Named("Starslvltest")]
sealed class StarRecount : Behaviour
{
    static readonly string[] StarKeys =
    [
        .. StarAward.MainSeries.SelectMany(award => award.StarKeys),

        // Three levels that have keys, but no award to set them.
        .. StarAward.KeysOfStars("f"), .. StarAward.KeysOfStars("", easy: true), .. StarAward.KeysOfStars("a", easy: true),
    ];

    int stars;

    protected override void Start() => stars = StarKeys.Count(Save.IsSet);

    protected override void Frame() => Save.Set(Keys.Stars, stars);
}
