/*
 * Holds, for each rig, the changes that its trigger areas make to the view. CameraZone ties each
 * table to one rig and applies a row when the player enters, so a row moved to another table would
 * steer another camera. Values that a row leaves out carry over from whatever was set before.
 */
using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>The camera zones of the other worlds that have a rig of their own.</summary>
static class WorldZones
{
    /// <summary>
    /// Value moves the pin without turning it on or off: after Nextslvl2 pins X at 70, Nextsnlvl21
    /// shifts it to 71, but after next22, which frees X, the same zone only stores 71.
    /// Nextlvl2smooth makes the camera snap, and no other row here sets the smoothing again.
    /// </summary>
    public static readonly CameraZone.Kind[] Quarry =
    [
        new("next22", Free, Free, Offset: (0, 5), Zoom: 15),
        new("next23", Same, Same, Offset: (0, 5)),
        new("Nextlvl2smooth", Same, Same, Smoothing: 0),
        new("Nextslvl2", PinnedAt(70), Free),
        new("Nextsnlvl21", Value(71), Same),
        new("Nextsnlvl22", Value(80), Same),
        new("Nextsnlvl22cc", Value(80), Same),
        new("Nextsnlvl23", Value(94.5f), Same, Zoom: 18.5f),
        new("Nextsnlvl25", PinnedAt(95), Same, Zoom: 23),
        new("Nextsnlvl33", Value(101), Free, Offset: (0, 5), Zoom: 10),
    ];

    public static readonly CameraZone.Kind[] Practice =
    [
        new("Next2lvl2tur", Same, Free, Zoom: 10),
        new("Next2lvl2tur2", Same, PinnedAt(14.6f), Zoom: 15),
    ];

    public static readonly CameraZone.Kind[] ClockTower =
    [
        new("ull", PinnedAt(0), Same),
    ];

    /// <summary>
    /// Nextsnlvl344 brings back the rig's starting offset of (0, 3) after the sideways (-7, 4) of
    /// Nextsnlvl342.
    /// </summary>
    public static readonly CameraZone.Kind[] Train =
    [
        new("a", Same, PinnedAt(82)),
        new("ba", PinnedAt(0), Free, Zoom: 6),
        new("Nextsnlvl338", PinnedAt(-5.5f), PinnedAt(58.72f), Zoom: 6.63f),
        new("Nextsnlvl339", PinnedAt(-21.6f), PinnedAt(67.3f), Zoom: 9.3f),
        new("Nextsnlvl340", PinnedAt(-21.6f), PinnedAt(67.3f), Zoom: 9.3f),
        new("Nextsnlvl341", PinnedAt(-32), PinnedAt(82.49f), Zoom: 9.3f),
        new("Nextsnlvl342", Free, Same, Offset: (-7, 4), Zoom: 9.3f),
        new("Nextsnlvl344", Same, Free, Offset: (0, 3)),
        new("Nextsnlvl344a", PinnedAt(-487.6f), Free),
        new("Nextsnlvl344b", Free, PinnedAt(225), Zoom: 14),
        new("Nextsnlvl347", PinnedAt(-585.7f), PinnedAt(225.2f), Zoom: 11.08f),
        new("Nextsnlvl347a", Same, Same, Zoom: 9),
        new("Nextsnlvl348", PinnedAt(-594.94f), Free, Offset: (0, -5), Zoom: 9.03f),
        new("Nextsnlvl349", Free, PinnedAt(166.73f), Offset: (0, 5), Zoom: 9.03f),
        new("Nextsnlvl350", Free, Free, Offset: (0, 0), Zoom: 9.03f),
        new("Nextsnlvl350a", Free, Free, Offset: (0, 0), Zoom: 9.03f),
        new("Nextsnlvl351", Free, PinnedAt(106.9f), Offset: (0, 5), Zoom: 6.55f),
        new("Nextsnlvl352", PinnedAt(-558.5f), Free, Zoom: 6.02f),
        new("Nextsnlvl353", PinnedAt(-558), Free, Offset: (0, 5), Zoom: 6.55f),
    ];

    /// <summary>
    /// Pinned names no place, so lockedcam holds Y at the last one stored, which at first is the
    /// height that the rig's Start took from the camera.
    /// </summary>
    public static readonly CameraZone.Kind[] Room =
    [
        new("lockedcam", Free, Pinned),
        new("lockedcam1", PinnedAt(0), Same),
    ];
}
