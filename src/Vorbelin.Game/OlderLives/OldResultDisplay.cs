/*
 * Shows the saved lives, money and stars of the older system, and lets a life be spent to open the
 * gates. Start resets the tally and lights the stars already saved; after that each frame copies
 * the save into the shared result state, though lives and texts wait for the heart key. The public
 * methods and Frame start the coroutines that light a star or switch on a shower after a delay.
 * Stars, keys, delays and bursts are parallel arrays, indexed 0 and 1.
 */
namespace Vorbelin.Game;

/// <summary>The older result display: two stars, the older lives and money, and a way to go on for a life.</summary>
[Named("ScoreMng", "ScorePrf")]
sealed class OldResultDisplay : GateKeeper
{
    const int First = 0, Second = 1;
    const int FirstTally = 2;
    const string HeartKey = "Heart1", CoinKey = "CoinT", CoinsLeftKey = "TlMoney1";

    static readonly string[] StarKeys = ["Fin1", "Fin2"];
    static readonly float[] SecondsUntilLit = [3, 4];
    static readonly LevelGate.Kind Gate = LevelGate.Kinds.Named("Nextover");

    [NamedEach("anim4", "anim5")] public required Animator[] Stars { get; set; }
    [NamedEach("script3", "script4")] public required Behaviour[] Showers { get; set; }
    [NamedEach("spawnPoint2", "spawnPoint3")] public required Node[] BurstPlaces { get; set; }
    [NamedEach("DirtImpact2", "DirtImpact3")] public Template?[] Bursts { get; set; } = new Template?[2];
    [NamedEach("impact2", "impact3")] public bool[] BurstIsDue { get; set; } = [true, true];

    [Named("sprit")] public required Sprite AllCoinsIcon { get; set; }
    [Named("sprit2")] public required Sprite CoinIcon { get; set; }
    [NamedEach("guitexty", "guitexty2")] public required Text[] LivesTexts { get; set; }
    [NamedEach("guitexty4", "guitexty5")] public required Text[] MoneyTexts { get; set; }
    [Named("guitexty6")] public required Text CoinsLeftText { get; set; }
    [Named("guitexty3")] public required Text TallyText { get; set; }
    [Named("guitexty3h")] public required Text FirstTallyText { get; set; }

    /// <summary>Gives way once no life is left.</summary>
    [Named("boxCol")] public required Box3D Barrier { get; set; }

    [Named("mySkin")] public GuiSkin? Skin { get; set; }
    [Named("BuyUpgrade")] public Sound? GoOnSound { get; set; }
    [Named("errorbuy")] public Sound? DebtSound { get; set; }

    /// <summary>What <see cref="PlayClip"/> plays, since a button can hand it nothing.</summary>
    [Named("clip")] public Sound? Clip { get; set; }

    [Named("volume")] public float ClipVolume { get; set; } = 1;

    bool secondStarIsComing;

    /// <summary>
    /// ScoreMng shares its state with the death zone and ScorePrf has the twin's, so shared values
    /// must be reached through here.
    /// </summary>
    OldResultState Result => ClassName == "ScoreMng" ? State<OldResultState>() : State<TwinResultState>();

    [Named("addMoney2")] public void RaiseTally() => Result.Tally++;

    [NamedEach("Stars1", "Stars3")] public void GiveStar(int star) => Run(Light(star));

    [NamedEach("Gold", "Gold3")] public void GiveShower(int star) => Run(Shower(star));

    [Named("Gold1")]
    public void GiveBothShowers()
    {
        GiveShower(First);
        GiveShower(Second);
    }

    [Named("addhealth")]
    public void GoOn()
    {
        Save.Add(Keys.OldLives, -1);
        OpenGates();
        Result.ShowsShop = false;
        // Result.Lives is still the count copied before the deduction, so spending the last life,
        // from 1 to 0, plays the sound too.
        if (Result.Lives != 0) Play(GoOnSound);
    }

    [Named("PlayAudioClip")]
    public void PlayClip()
    {
        var source = Node.Get<SoundSource>();
        // Kept so that the clip's volume and its random pitch, within 5% of normal, do not stick
        // to the source.
        var usual = (source.Volume, source.Pitch);
        (source.Volume, source.Pitch) = (ClipVolume, Dice.Between(0.95f, 1.05f));
        Play(Need(Clip, "clip"));
        (source.Volume, source.Pitch) = usual;
    }

    protected override void Wake()
    {
        if (Result.Lives < 0) Play(DebtSound);
    }

    protected override void Start()
    {
        Result.Tally = FirstTally;
        for (var star = First; star <= Second; star++)
            if (Save.IsSet(StarKeys[star])) Stars[star].Set("Star", true);
        // A second star saved earlier sets the heart key too, without which Frame stops before
        // lives and texts.
        if (Save.IsSet(StarKeys[Second])) Save.Set(HeartKey, 1);
    }

    protected override void Frame()
    {
        Result.CoinsLeft = Save.Get(CoinsLeftKey);
        if (Result.CoinsLeft == 0) AllCoinsIcon.Tint = Colour.White;
        if (!Save.IsSet(HeartKey)) return;

        (Result.AwaitsHeart, Result.Lives) = (false, Save.Get(Keys.OldLives));
        if (Save.IsSet(CoinKey)) CoinIcon.Tint = Colour.White;
        // The flag is needed because Light saves the star only after 4 seconds, and this test may
        // pass again in each frame meanwhile, starting another star and shower every time.
        if (Save.Get(CoinKey) == 0 && State<GateState>(Gate).Finished && !secondStarIsComing)
        {
            secondStarIsComing = true;
            GiveStar(Second);
            GiveShower(Second);
        }

        ShowNumbers();
        if (Result.Lives <= 0) (Barrier.IsTrigger, State<JumpLocks>().ShowsGui) = (true, false);
    }

    protected override void DrawGui(Gui gui)
    {
        gui.Skin = Skin;
        if (Result.ShowsGameOver) gui.Label(Screen.Middle(), "");
    }

    void ShowNumbers()
    {
        CoinsLeftText.Show(Result.CoinsLeft);
        TallyText.Show(Result.Tally);
        FirstTallyText.Show(FirstTally);
        foreach (var text in MoneyTexts) text.Value = $"Total    {Save.Get(Keys.OldCoins)}";
        foreach (var text in LivesTexts) text.Value = $" {Result.Lives}";
    }

    /// <summary>
    /// Star 0 waits 3 seconds, star 1 waits 4. The star is saved only after the wait, so a
    /// coroutine stopped earlier leaves no mark. BurstIsDue then goes false, and a second call
    /// lights the star without another burst.
    /// </summary>
    IEnumerable<Wait> Light(int star)
    {
        yield return Wait.Seconds(SecondsUntilLit[star]);
        Stars[star].Set("Star", true);
        Save.Set(StarKeys[star], 1);
        if (BurstIsDue[star]) Bursts[star]?.Spawn(BurstPlaces[star].Position);
        BurstIsDue[star] = false;
    }

    /// <summary>
    /// When started together with the second star, the shower comes 2 seconds after it: 6 against
    /// 4.
    /// </summary>
    IEnumerable<Wait> Shower(int star)
    {
        yield return Wait.Seconds(6);
        Showers[star].Enabled = true;
    }
}
