/*
 * Builds the scene text for levels that can be finished at once, and drives them through that
 * finish. RatedBy joins a character, the exit gate that the award names and the award itself,
 * while OfSeries adds the behaviours and coins of a numbered level. The names in Exit and Award
 * are a contract: behaviours refer to them as fields, and the tests look up Star1, Shower1, Icon1
 * and the like. Finish plays such a level to its end, and SavesDuring records the save along the
 * way.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The least that a level needs in order to be finished: a weightless character, an exit and a result panel.</summary>
static class TinyLevel
{
    /// <summary>
    /// Without gravity the character stays where it is put, so a level needs no floor.
    /// </summary>
    public const string Character = "- {name: Hero, tag: Player, body: {gravityScale: 0}, circle: {radius: 0.5}}";

    /// <summary>
    /// Three dollar signs make three braces the mark of an inserted value, which leaves single
    /// braces free for the scene text. The exit lies at y 50, far from the character, so that a
    /// test decides when it is touched.
    /// </summary>
    public static string Exit(string gate) => $$$"""
        - name: Exit
          at: [0, 50]
          box: {size: [2, 2], trigger: true}
          behaviours:
            {{{gate}}}: {script2: CoinShower, obj: FinalBurst, obj2: Glow, obj2g: Blocked, anim3: Panel, anim5: Panel,
              tram: Tram, picture: Picture, gate: Station, shootSound: tram-bell, shootSound2: fanfare}
        - {name: CoinShower, behaviours: {min: {enabled: false} } }
        - {name: FinalBurst, particles: {picture: effects/spark, enabled: false}}
        - {name: Glow, particles: {picture: effects/spark, enabled: false}}
        - {name: Blocked, box3d: }
        - {name: Panel, animator: {play: {bools: [dalsi, Up, Up2], states: {still: {} } } } }
        - {name: $item, each: [Tram, Picture, Station]}
        """;

    /// <summary>
    /// The icons start out grey, so an icon that has turned white was lit by the award. The showers
    /// start disabled for the same reason: IsRunning then tells whether the award switched one on.
    /// </summary>
    public static string Award(string award) => $$$"""
        - {name: Star$index, each: 3, animator: {play: {bools: [Star], states: {still: {} } } } }
        - {name: Shower$index, each: 3, behaviours: {min: {enabled: false} } }
        - {name: Icon$index, each: 6, sprite: {picture: ui/star, tint: "444444"}}
        - {name: Coins$index, each: 2, text: }
        - {name: Onward}
        - name: Award
          behaviours:
            {{{award}}}: {Stars1Anim: Star1, Stars2Anim: Star2, Stars3Anim: Star3, Stars: {name: StarBurst, tag: Burst},
              Stars1Spawn: Star1, Stars2Spawn: Star2, Stars3Spawn: Star3,
              Star1Script: Shower1, Star2Script: Shower2, Star3Script: Shower3,
              star1Off: Icon1, star2Off: Icon2, star3Off: Icon3, star4Off: Icon4, star5Off: Icon5, star6Off: Icon6,
              TextMoneyStar: Coins1, TextMoneyStar2: Coins2, Butt: Onward}
        """;

    /// <summary>A level with this award and the exit that it watches.</summary>
    public static string RatedBy(string award) =>
        $"{Character}\n{Exit(StarAward.Kinds.Named(award).Gate.Name)}\n{Award(award)}";

    /// <summary>A level of the Lvl series with its whole set of behaviours, and only its first few coins.</summary>
    public static string OfSeries(int level, int coins) => $$$"""
        - name: Hero
          tag: Player
          body: {gravityScale: 0}
          circle: {radius: 0.5}
          behaviours: [Money, savemain{{{level:00}}}]
        - {name: "Coin1 (#)", tag: Money, each: {{{coins}}}, at: [$(index * 5), 10], circle: {trigger: true}}
        - {name: Green_take, at: [-10, 10], circle: {trigger: true}}
        - {name: Rules, behaviours: [destroysave{{{level}}}, destroyPrefb{{{level}}}, rest{{{level}}}]}
        {{{Exit($"Nextover{level:00}")}}}
        {{{Award($"Starlvl{level}")}}}
        """;

    public static void Finish(this Playtest game)
    {
        game.Touch("Exit");
        // Twenty seconds outlast the ceremony, including the way on, which appears about twelve
        // seconds after the touch. Checking the faults here covers every test that finishes a
        // level this way.
        game.Wait(20);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>Every save that quitting between two ticks of this stretch of play could leave behind.</summary>
    public static List<(string, int)[]> SavesDuring(this Playtest game, Action play)
    {
        var saves = new List<(string, int)[]>();
        // Starting from -1, which a count of changes does not reach, records the save after the
        // first tick even if nothing has changed yet.
        var seen = -1L;
        game.RunTick = simulation =>
        {
            // The tick comes first, so what is compared is the save as that tick left it. Entries
            // are copied into an array because the save goes on changing.
            simulation.Tick();
            if (game.Save.Changes != seen) saves.Add([.. game.Save.Snapshot().Select(entry => (entry.Key, entry.Value))]);
            seen = game.Save.Changes;
        };
        play();
        return saves;
    }

    public static bool IsRunning(this Playtest game, string shower) => game.Need(shower).Get<Behaviour>().Enabled;
}
