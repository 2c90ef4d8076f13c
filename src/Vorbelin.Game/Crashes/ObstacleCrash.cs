using static Vorbelin.Game.Axis;

namespace Vorbelin.Game;

/// <summary>Sits on an obstacle and sends the character back to the start, behind the gates. It costs no life.</summary>
sealed class ObstacleCrash(ObstacleCrash.Kind kind) : CrashWithEffect(crashesInto: Tags.Player)
{
    /// <param name="FollowsFor">The seconds for which the camera goes after the character before it stops.</param>
    public sealed record Kind(
        string Name, CameraRig.Kind Rig, float FollowsFor, CameraChange AtCrash, CameraChange AtEnd) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("1dest", CameraRig.Main, 1, new(Zoom: 10), new(PinnedAt(0), Free)),
        new("1dest1", CameraRig.Quarry, 0, new(), new(Value(0), Free with { At = 0 }, Zoom: 10)),
    ];

    [Named("spawnPoint")] public Node? Character { get; set; }

    protected override void Crash() =>
        Run(Sequence(Character ?? Stage.NeedTagged(Tags.Player), State<CameraSettings>(kind.Rig)));

    IEnumerable<Wait> Sequence(Node character, CameraSettings camera)
    {
        camera.Apply(kind.AtCrash);
        Burst(character);
        character.PutAt(WaitingPlace);
        if (kind.FollowsFor > 0) yield return Wait.Seconds(kind.FollowsFor);

        camera.Follows = false;
        yield return Wait.Seconds(3);

        ShutGates();
        character.PutAt(WaitingPlace);
        yield return Wait.Seconds(3);

        camera.Follows = true;
        camera.Apply(kind.AtEnd);
        CameraZone.EnterAllHolding(character, Physics);
    }
}
