/*
 * Lists the exits and what sets each apart: its style, its level, where it pins the camera, and a
 * few switches that the other half of the class reads as it starts and celebrates. Several exits
 * may serve one level, as four do for level 7.
 */
using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

sealed partial class LevelGate
{
    public enum Style { Animated, Tram }

    /// <param name="Level">The level of the Lvl series whose save gate it works.</param>
    /// <param name="View">Where it pins the camera.</param>
    public sealed record Kind(string Name, Style Style, int? Level, CameraChange View) : IKind
    {
        public CameraRig.Kind Rig { get; init; } = CameraRig.Main;
        /// <summary>
        /// Governs the closing at the start alone. The gate of a kind with a level is opened on
        /// commit either way.
        /// </summary>
        public bool ClosesSaveGate { get; init; } = true;

        /// <summary>Whether it keeps a tap button from answering until the celebration is over.</summary>
        public bool BlocksButton { get; init; } = Style == Style.Animated;

        public bool HidesBurstOnArrival { get; init; }

        /// <summary>Set when the character arrives.</summary>
        public string? ArrivalKey { get; init; }
    }

    /// <summary>
    /// A null level means no ledger, so such an exit neither works a save gate nor stores coins.
    /// The last two are trams that block a button, which trams do not do by default, so their
    /// scenes must supply that button.
    /// </summary>
    public static readonly Kind[] Kinds =
    [
        new("Nextover", Style.Animated, 5, Height(95.94f)) { ClosesSaveGate = false, ArrivalKey = "Next" },
        new("Nextover1", Style.Animated, 7, Height(104.1f)) { Rig = CameraRig.Quarry },
        new("Nextover11", Style.Animated, 1, new(PinnedAt(0), PinnedAt(53.3f), Zoom: 10)),
        new("Nextover2", Style.Animated, null, Height(95.94f)) { Rig = CameraRig.Practice, HidesBurstOnArrival = true },
        new("Nextover3", Style.Animated, null, Height(130)) { Rig = CameraRig.Train, HidesBurstOnArrival = true },
        new("Nextover01", Style.Tram, 1, Height(89)),
        new("Nextover02", Style.Tram, 2, Height(90)),
        new("Nextover03", Style.Tram, 3, Height(88)),
        new("Nextover04", Style.Tram, 4, Height(88)),
        new("Nextover05", Style.Tram, 5, Height(133.02f)),
        new("Nextover06", Style.Tram, 6, new(Y: PinnedAt(82.21f), Zoom: 10)),
        new("Nextover07", Style.Tram, 7, Height(28.67f)),
        new("Nextover08", Style.Tram, 8, Height(81.89f)),
        new("Nextover09", Style.Tram, 9, Height(88.19f)),
        new("Nextover10", Style.Tram, 10, Height(125.8f)),
        new("Nextover12", Style.Tram, 7, Height(100)) { BlocksButton = true },
        new("Nextover13", Style.Tram, 7, Height(100)) { BlocksButton = true },
    ];

    /// <summary>
    /// Pins the height and leaves the other settings of the change at their defaults.
    /// </summary>
    static CameraChange Height(float y) => new(Y: PinnedAt(y));
}
