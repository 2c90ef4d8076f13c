namespace Vorbelin.Game;

/// <summary>How a level stands on its two star conditions.</summary>
sealed class StarProgress(StarAward.Kind award) : SharedState
{
    /// <summary>The coin condition is met at exactly 0. Only in the Lvl series do coins lower it.</summary>
    [Named("MoneyStar")] public int CoinsLeft { get; set; } = award.CoinsLeftBeforeFirstVisit;

    [Named("MoneyStarn")] public int CoinsLeftBeforeFirstVisit => award.CoinsLeftBeforeFirstVisit;

    /// <summary>In the Lvl series: the heart-star jars were taken. In the main series: a life was lost in this visit.</summary>
    [Named("FirstHeartStar")] public bool HeartFlag { get; set; }
}
