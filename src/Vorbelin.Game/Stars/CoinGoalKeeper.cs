namespace Vorbelin.Game;

/// <summary>
/// Keeps the coins left of the short world's last level in the save. In a save that has none it stores 0,
/// so an award that starts after it finds its coin condition met.
/// </summary>
[Named("Golde")]
sealed class CoinGoalKeeper : Behaviour
{
    static readonly StarAward.Kind Award = StarAward.Kinds.Named("StarPref");

    protected override void Start() => Save.Add(Award.CoinsKey, -State<ShowerSize>().Pieces);

    protected override void Frame()
    {
        if (State<StarProgress>(Award).CoinsLeft < 0) Save.Set(Award.CoinsKey, 0);
    }
}
