/*
 * Rates a finished level with up to three stars and pays them into the save. Start loads the coins
 * left into the shared StarProgress, which the rules later read. Every frame redraws the icons and
 * texts, then stops there until the gate's state says Finished; from then on Rate runs each frame
 * and starts a Light routine for each star newly earned. Light stores the star's key only after a
 * wait, so the flags in this class, not the save, keep a routine from starting twice.
 */
namespace Vorbelin.Game;

/// <summary>Shows how a level stands, and once its gate says it is finished, gives the stars that were earned.</summary>
sealed partial class StarAward(StarAward.Kind kind) : Behaviour
{
    /// <summary>
    /// These index Stars, Showers, BurstPlaces, given and the kind's StarKeys alike, so all five
    /// must keep the same order.
    /// </summary>
    const int First = 0, Second = 1, Third = 2;
    const float SecondsUntilButton = 10;

    [NamedEach("Stars1Anim", "Stars2Anim", "Stars3Anim")] public required Animator[] Stars { get; set; }
    [NamedEach("Star1Script", "Star2Script", "Star3Script")] public required Behaviour[] Showers { get; set; }
    [NamedEach("Stars1Spawn", "Stars2Spawn", "Stars3Spawn")] public required Node[] BurstPlaces { get; set; }
    [Named("Stars")] public Template? Burst { get; set; }

    [NamedEach("star1Off", "star2Off", "star3Off", "star4Off", "star5Off", "star6Off")]
    public Sprite?[] Icons { get; set; } = [];

    [Named("TextMoneyStar", "TextMoneyStar3")] public Text? CoinsLeftText { get; set; }
    [Named("TextMoneyStar2")] public Text? SecondCoinsText { get; set; }

    /// <summary>The way on from a level of the Lvl series.</summary>
    [Named("Butt")] public Node? ResultButton { get; set; }

    /// <summary>
    /// Set as soon as a star's routine starts. Its key stays unset until UntilLit has passed, and
    /// Rate calls Give on each frame in between.
    /// </summary>
    readonly bool[] given = new bool[3];
    bool buttonIsComing;

    StarProgress Progress => State<StarProgress>(kind);
    StarConditions Recorded => StarRules.Conditions(Save.IsSet(kind.CoinConditionKey), Save.IsSet(kind.HeartConditionKey));

    protected override void Start()
    {
        Progress.CoinsLeft = Save.Get(kind.CoinsKey, kind.CoinGoal);
        if (kind.StoresTotal) AddToTotal(0);
        if (kind.Level is { } level)
        {
            State<LevelVisit>(level).HasAward = true;
            Need(ResultButton, "Butt").Active = false;
        }
        else Progress.HeartFlag = false;
    }

    protected override void Frame()
    {
        ShowStanding();
        if (!State<GateState>(kind.Gate).Finished) return;

        Rate();
        if (kind.Level is not null && !buttonIsComing) Run(OfferButton());
    }

    void ShowStanding()
    {
        for (var star = First; star <= Third; star++)
            if (Has(star)) Stars[star].Set("Star", true);

        var recorded = Recorded;
        // Icons may be shorter than the rules' six entries but not longer, since one index reads
        // both. A null icon is skipped.
        for (var icon = 0; icon < Icons.Length; icon++)
        {
            var condition = kind.Rules.Icons[icon];
            if (condition == StarConditions.None ? Has(First) : recorded.Include(condition)) Icons[icon]?.Tint = Colour.White;
        }

        CoinsLeftText?.Show(Progress.CoinsLeft);
        SecondCoinsText?.Show(kind.Level is null ? Save.Get(kind.CoinsKey) : Progress.CoinsLeft);
    }

    /// <summary>Goes on for the rest of the scene: a second star that lights can open the way to the third.</summary>
    void Rate()
    {
        if (Lacks(First)) Give(First, FirstStar);

        var met = kind.Rules.Met(Progress);
        // Runs again each frame until the second star's key is stored, so a condition met during
        // those 4 seconds is still recorded and can start the third star.
        if (Lacks(Second) && met != StarConditions.None)
        {
            Record(met);
            Give(Second, SecondStar);
            if (Lacks(Third) && met == StarConditions.Both) Give(Third, kind.ThirdStar);
        }
        else if (Has(Second) && Lacks(Third))
        {
            // With Coins on record from an earlier visit, a Lvl run that meets only Heart
            // completes the pair and gets the third star; one that meets only Coins again gets
            // None.
            var completing = kind.Rules.Completing(met, Recorded);
            Record(completing);
            if (completing != StarConditions.None) Give(Third, kind.ThirdStar);
        }
    }

    void Record(StarConditions conditions)
    {
        if (conditions.Include(StarConditions.Coins)) Save.Set(kind.CoinConditionKey, 1);
        if (conditions.Include(StarConditions.Heart)) Save.Set(kind.HeartConditionKey, 1);
    }

    void Give(int star, Timing timing)
    {
        if (!given[star]) Run(Light(star, timing));
        given[star] = true;
    }

    /// <summary>
    /// The first star, timed (3, 5), is stored and lit 3 seconds after the finish and showers at 8.
    /// </summary>
    IEnumerable<Wait> Light(int star, Timing timing)
    {
        yield return Wait.Seconds(timing.UntilLit);
        // Counted and stored in one step, so that no way of leaving the level can part the two.
        if (!Has(star)) AddToTotal(1);
        Save.Set(kind.StarKeys[star], 1);
        Stars[star].Set("Star", true);
        Burst?.Spawn(BurstPlaces[star].Position);
        yield return Wait.Seconds(timing.UntilShower);
        Showers[star].Enabled = true;
    }

    IEnumerable<Wait> OfferButton()
    {
        buttonIsComing = true;
        yield return Wait.Seconds(SecondsUntilButton);
        Need(ResultButton, "Butt").Active = true;
    }

    /// <summary>
    /// Adding 0 still creates a missing total. With 12 icons lit on the map and no total saved, a
    /// new star makes it 13.
    /// </summary>
    void AddToTotal(int stars)
    {
        if (!Save.Has(Keys.Stars)) Save.Set(Keys.Stars, State<StarMapCount>().Stars);
        Save.Add(Keys.Stars, stars);
    }

    bool Has(int star) => Save.IsSet(kind.StarKeys[star]);

    bool Lacks(int star) => Save.Get(kind.StarKeys[star]) == 0;
}
