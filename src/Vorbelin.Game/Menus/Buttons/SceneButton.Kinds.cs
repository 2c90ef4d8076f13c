/*
 * Lists the scene changes that a SceneButton can make, one row for each kind of button. A row
 * holds the tap to wait for, the destination and what happens on the way: clips to play, a key to
 * count in, gates to shut, seconds to wait. Frame watches for the tap of the button's own row and
 * Leave carries out the rest, so another button of this sort needs a new row and no new code.
 */
namespace Vorbelin.Game;

sealed partial class SceneButton
{
    /// <summary>
    /// Target takes a scene's name or its number, as in Back2, which goes to scene 3. A Delay of 0
    /// loads without a wait. Each row that sets ShutsGates also has a Delay of 1 or 2 seconds; with
    /// none, the load would follow the call to ShutGates at once.
    /// </summary>
    public sealed record Kind(string Name, Tap Tap, Destination Target, float Delay = 0, bool ShutsGates = false) : IKind
    {
        /// <summary>The fields of the clips that the tap plays.</summary>
        public string[] Clips { get; init; } = [];

        /// <summary>The key that counts its taps.</summary>
        public string? Counter { get; init; }

        /// <summary>
        /// Leave copies this to the button after the wait, so the label belongs to the load and not
        /// to the delay.
        /// </summary>
        public bool SaysLoading { get; init; }
    }

    /// <summary>
    /// The row, and not the tapped object, decides the target: Inputlvl5 and Inputlvl6 both wait
    /// for lvl05, but load easylevel3 and Scene04. Each digit in the spread makes one row, so 2
    /// becomes Nexttlvl2. The digit 1 is left out because it has its own row with another target,
    /// and 6 because LeaveForLevelSelect bears that name. Clips holds names of fields, matched in
    /// order with the button's own Clips, so Inputtouchraymenu starts clo and then coin.
    /// </summary>
    public static readonly Kind[] Kinds =
    [
        // From screen to screen.
        new("loadfirst", Tap.PressOn("Cubeok"), SceneNames.Hub) { Clips = ["coin"], Counter = Keys.Consents },
        new("Shopp", Tap.PressOn("Shop"), "Shopping"),
        new("Premium", Tap.PressOn("Premium"), "Premium") { Clips = ["clo"] },
        new("Rev", Tap.PressOn("Reward"), "reward") { Clips = ["clo"] },
        new("leave2", Tap.PressOn("rev"), "reward"),
        new("Righttut", new(TapInput.Press, "Right", Test: HitTest.Point), "Scene-0"),

        new("Back", Tap.PressOnTag("Back"), "Scren"),
        new("Bacck", Tap.PressOn("Back"), "Scene11"),
        new("Bacckf", Tap.PressOn("Back1"), "Lvl2"),
        new("Backi", Tap.PressOn("Backi"), SceneNames.Hub),
        new("Back2", new(TapInput.Hold, Tag: "Back2"), 3),
        new("Back3", new(TapInput.Hold, Tag: "Back3"), 0),

        new("Nexttlvl1", Tap.PressOn("Next"), "Scren"),
        .. "2345789".Select(digit => new Kind($"Nexttlvl{digit}", Tap.PressOn("Next"), SceneNames.LevelSelect)),

        // Another try at a level outside the Lvl series.
        new("rest", Tap.PressOn("rest"), "Scene02"),
        new("rest02", Tap.PressOn("rest"), "Scene1"),
        new("rest03", Tap.PressOn("rest"), "Scene2"),
        new("rest05", Tap.PressOn("rest"), "GF"),
        new("rest04", Tap.PressOn("rese"), "Scene04"),
        new("rest0s", Tap.PressOn("rese"), "Scene0"),
        new("rest11", Tap.PressOn("resty"), "Scene11"),
        new("Res", Tap.PressOn("Restart"), "scene-0"),

        // On a character.
        new("input", Tap.PressOn("Player1"), SceneNames.LevelSelect),
        new("Inputplay", Tap.PressOn("Player1"), SceneNames.LevelSelect),
        new("Inputplay1", Tap.PressOn("Player2"), SceneNames.LevelSelect, Delay: 2),
        new("Inputplay2", Tap.PressOn("Player3"), SceneNames.LevelSelect, Delay: 2),
        new("Inputplay3", Tap.PressOn("Player4"), SceneNames.LevelSelect, Delay: 2),
        new("Inputplay4", Tap.PressOn("Player5"), SceneNames.LevelSelect, Delay: 2),
        new("Inputplay5", Tap.PressOn("Player6"), SceneNames.LevelSelect, Delay: 2),
        new("Inputplay7", Tap.PressOn("Player7"), SceneNames.LevelSelect, Delay: 2),

        // On a level of a map.
        new("Inputlvl1", Tap.PressOn("lvl1"), "easylevel5", Delay: 10),
        new("Inputlvl2", Tap.PressOn("lvl7"), "Scene02", Delay: 10),
        new("Inputlvl3", Tap.PressOn("lvl8"), "Scene03", Delay: 10),
        new("Inputlvl4", Tap.PressOn("lvl9"), "Scene03a", Delay: 10),
        new("Inputlvl5", Tap.PressOn("lvl05"), "easylevel3", Delay: 10),
        new("Inputlvl6", Tap.PressOn("lvl05"), "Scene04", Delay: 10),
        new("Inputlvl7", Tap.PressOn("lvl10"), "Scene0", Delay: 10),
        new("Inputlvl11", Tap.PressOn("lvl11"), "Scene04", Delay: 10),
        new("Inputlvl12", Tap.PressOn("lvl12"), "Scene1", Delay: 10),
        new("Inputlvl13", Tap.PressOn("lvl13"), "Scene2", Delay: 10),
        new("Inputlvl14", Tap.PressOn("lvl14"), "GF", Delay: 10),
        new("Inputlvl15", Tap.PressOn("lvl11"), "Scene11", Delay: 10),
        new("Inputlvl16", Tap.PressOn("lvl16"), "Scene6", Delay: 10),
        new("Inputlvlbasic1", Tap.PressOn("lvl01"), "textur", Delay: 5),
        new("Inputlvlbasic2", Tap.PressOn("lvl02"), "easylevel2", Delay: 10),
        new("Inputlvlbasic3", Tap.PressOn("lvl03"), "easylevel3", Delay: 10),
        new("Inputlvlbasic4", Tap.PressOn("lvl04"), "easylevel4", Delay: 10),

        new("LVLNEW", Tap.PressOnTag("LVL5"), "Scene0"),
        new("LVLNEW1", Tap.PressOnTag("LVL2"), "Scene-1"),
        new("LVLNEW2", Tap.PressOnTag("LVL1"), "Scene-0"),
        new("LVLNEW3", Tap.PressOnTag("LVL3"), "Scene-2"),
        new("LVLNEW4", Tap.PressOnTag("LVL4"), "Scene-3"),
        new("LVLNEW5", Tap.PressOnTag("LVL6"), "Scene1"),
        new("LVLNEW6", Tap.PressOnTag("LVL7"), "Scene2"),

        // Behind the gates.
        new("Inputtouchray35", Tap.PressOnTag("Lvl1"), "Scene0", Delay: 1, ShutsGates: true) { SaysLoading = true },
        new("Inputtouchray36", Tap.PressOnTag("Lvl2"), "Scene1", Delay: 1, ShutsGates: true) { SaysLoading = true },
        new("Inputtouchray3s", Tap.PressOn("lvl"), 1, Delay: 2, ShutsGates: true),
        new("Inputtouchray4", new(TapInput.Hold, Tag: Tags.Player), 1, Delay: 1, ShutsGates: true),
        new("Inputtouchraymenu", Tap.PressOn("Adventure"), SceneNames.Characters, Delay: 2, ShutsGates: true)
        {
            Clips = ["clo", "coin"],
        },
    ];
}
