/*
 * Holds the values that trigger areas write into the settings of two rigs, one table for each.
 * CameraZone.Kinds copies every row with its rig filled in, so the table in which a row stands
 * decides which camera it moves. When a zone is entered, its row goes through
 * CameraSettings.Apply, which skips whatever the row leaves out. The view therefore depends on the
 * zones crossed before as well as on the latest one.
 */
using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>The camera zones of the rocket world: on the climb, and in flight.</summary>
static class RocketZones
{
    /// <summary>
    /// Same keeps both the pin and its place, and a missing Offset or Zoom keeps the last one,
    /// whereas Offset (0, 0) does centre the character. For example, Nextsnlvl355 frees X and pins
    /// Y at 96.7; entering Nextsnlvl356 next changes only offset and zoom, so the camera aims 5 to
    /// the right of the character but stays at 96.7, as a pinned axis ignores its offset. Rows with
    /// OnlyIn do nothing when entered in the other orientation.
    /// </summary>
    public static readonly CameraZone.Kind[] Rocket =
    [
        new("Nextsnlvl354", PinnedAt(0), Free, Zoom: 15) { OnlyIn = Orientation.Portrait },
        new("Nextsnlvl3542", PinnedAt(0), Free, Zoom: 6.5f) { OnlyIn = Orientation.Landscape },
        new("Nextsnlvl354e", Same, Same, Zoom: 15) { OnlyIn = Orientation.Portrait },
        new("Nextsnlvl354e2", Same, Same, Zoom: 7.5f) { OnlyIn = Orientation.Landscape },
        new("Nextsnlvl355", Free, PinnedAt(96.7f), Zoom: 15),
        new("Nextsnlvl356", Same, Same, Offset: (5, 5), Zoom: 18),
        new("Nextsnlvl357", Same, Same, Offset: (8, 5), Zoom: 25),
        new("Nextsnlvl358", PinnedAt(60.6f), Same, Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl359", PinnedAt(63.37f), Free, Offset: (0, -7), Zoom: 10),
        new("Nextsnlvl360", Free, Free, Offset: (3, 2), Zoom: 10),
        new("Nextsnlvl3601", PinnedAt(81.6f), Free, Offset: (0, 0), Zoom: 10),
        new("Nextsnlvl361", Free, PinnedAt(50), Offset: (0, 5), Zoom: 18.23f),
        new("Nextsnlvl3611", Free, PinnedAt(54.8f), Offset: (0, 5), Zoom: 18.23f),
        new("Nextsnlvl362", PinnedAt(130.7f), PinnedAt(46.7f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl363", Free, PinnedAt(57), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl364", PinnedAt(106.11f), Free, Offset: (0, 5), Zoom: 10),
        new("Nextsnlvl365", PinnedAt(106.11f), PinnedAt(117.6f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl366", PinnedAt(114.7f), PinnedAt(117.6f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl367", PinnedAt(97.3f), PinnedAt(117.6f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl368", PinnedAt(106.11f), PinnedAt(134.5f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl369", PinnedAt(106.11f), Free, Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl370", PinnedAt(106.11f), Free, Offset: (0, 5), Zoom: 10),
        new("Nextsnlvl371", PinnedAt(106.3f), Free, Offset: (0, 5), Zoom: 16.1f),
        new("Nextsnlvl372", PinnedAt(106.3f), Free, Offset: (0, 5), Zoom: 10),
        new("Nextsnlvl373", Free, PinnedAt(213.5f), Offset: (5, 5), Zoom: 15),
        new("Nextsnlvl374", PinnedAt(145.62f), PinnedAt(211.66f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl375", PinnedAt(106.31f), Free, Offset: (0, 5), Zoom: 10),
        new("Nextsnlvl376", PinnedAt(106.3f), Free, Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl377", PinnedAt(119.8f), PinnedAt(213.5f), Offset: (5, 5), Zoom: 15),
        new("Nextsnlvl378", Free, PinnedAt(235.65f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl379", Same, Free, Offset: (0, 5)),
        new("Nextsnlvl380", PinnedAt(109.73f), PinnedAt(235.65f), Offset: (0, 5), Zoom: 16.06f),
        new("Nextsnlvl381", PinnedAt(129.4f), PinnedAt(235.65f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl382", PinnedAt(120.37f), PinnedAt(236.8f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl383", PinnedAt(119.81f), Same, Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl391", Free, Free, Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl3911", Free, Free, Offset: (0, 5), Zoom: 18),
        new("Nextsnlvl3913", Free, Free, Offset: (0, 5), Zoom: 18),
        new("Nextsnlvl3915", Free, Free, Offset: (0, 5), Zoom: 18),
        new("Nextsnlvl392", PinnedAt(106), Free, Offset: (0, 5), Zoom: 10),
        new("Nextsnlvl393", Free, PinnedAt(1046.921f), Offset: (0, 5), Zoom: 15),
        new("Nextsnlvl5null", PinnedAt(0), Same, Offset: (0, 5), Zoom: 10),
    ];

    /// <summary>
    /// No row here touches X, so the rig's pin at LaunchX holds through all of them. The first
    /// answers to the object named Names.Rocket instead of the default cue. The last pins Y, after
    /// which the rig's starting offset of 20 no longer counts.
    /// </summary>
    public static readonly CameraZone.Kind[] Flight =
    [
        new("Nextsnlvl387", Same, Same, Zoom: 45.88f) { Cue = Cue.Enters(name: Names.Rocket) },
        new("Nextsnlvl388", Same, Same, Zoom: 30),
        new("Nextsnlvl389", Same, PinnedAt(1037.5f), Zoom: 30),
    ];
}
