using static Vorbelin.Game.StarConditions;

namespace Vorbelin.Game;

/// <summary>How a series rates a finish. One condition gives the second star, and both at once the third too.</summary>
/// <param name="Met">The conditions that this run meets.</param>
/// <param name="Completing">Which of this run's conditions add the third star, given those on record.</param>
/// <param name="Icons">What each of the six icons stands for. With no condition, it stands for the finish.</param>
sealed record StarRules(
    Func<StarProgress, StarConditions> Met,
    Func<StarConditions, StarConditions, StarConditions> Completing,
    StarConditions[] Icons)
{
    /// <summary>Every coin of the goal, and the heart-star jars.</summary>
    public static readonly StarRules Series = new(
        progress => Conditions(coins: progress.CoinsLeft == 0, heart: progress.HeartFlag),
        // Level 1 can have its second star from the main series, with nothing on record.
        (met, recorded) => met == Both ? Both : met & Counterparts(recorded),
        [None, Coins, Heart, Coins, Heart, None]);

    /// <summary>No coins left, and no life lost. The third star takes the coins in the very run that wins it.</summary>
    public static readonly StarRules Main = new(
        progress => Conditions(coins: progress.CoinsLeft == 0, heart: progress.CoinsLeft >= 0 && !progress.HeartFlag),
        (met, recorded) => met.Include(Coins) ? met & Counterparts(recorded) : None,
        [None, Heart, Coins, None, Heart, Coins]);

    public static StarConditions Conditions(bool coins, bool heart) => (coins ? Coins : None) | (heart ? Heart : None);

    static StarConditions Counterparts(StarConditions these) =>
        Conditions(coins: these.Include(Heart), heart: these.Include(Coins));
}
