/*
 * Checks where nodes end up when their ancestors move, turn or let them go, and that Pose.Within
 * gives the same matrix as the library's multiplication. Positions are read between the changes,
 * so a result kept from before a change would show up as a wrong place.
 */
using System.Runtime.InteropServices;

namespace Vorbelin.Platform.Tests;

public class TransformTests
{
    [Fact]
    public void What_hangs_below_an_object_follows_it_however_often_it_was_asked_where_it_is()
    {
        var bench = new Bench("""
            - {name: Arm, at: [2, 0], children: [{name: Hand, at: [1, 0], children: [{name: Finger, at: [1, 0]}]}]}
            """);
        var (arm, hand, finger) = (bench["Arm"], bench["Hand"], bench["Finger"]);
        Assert.Equal(new Vector2(4, 0), Where(finger));
        Assert.Equal(1, hand.LocalPoint(finger.Position).X, 0.001);

        // The finger is 2 away from the arm at (2, 0), so a quarter turn carries it to (2, 2).
        arm.Rotation = Rotations.AboutView(90);
        Assert.Equal(90, float.RadiansToDegrees(finger.Rotation.Radians), 0.01);
        Assert.Equal(new Vector2(2, 2), Where(finger));
        Assert.Equal(new Vector3(1, 0, 0), Rounded(hand.LocalPoint(finger.Position)));

        arm.Place += new Vector2(0, 3);
        Assert.Equal(new Vector3(1, 0, 0), Rounded(hand.LocalPoint(finger.Position)));
        Assert.Equal(new Vector2(2, 5), Where(finger));

        // The finger keeps its place and rotation when it loses its parent, and no longer follows
        // the arm. The hand still does: the arm is at (2, 3), so the hand lands on (3, 3).
        finger.SetParent(null);
        arm.Rotation = Quaternion.Identity;
        Assert.Equal((new Vector2(2, 5), 90), (Where(finger), float.Round(float.RadiansToDegrees(finger.Rotation.Radians))));
        Assert.Equal(new Vector2(3, 3), Where(hand));
    }

    [Fact]
    public void A_pose_is_placed_within_its_parent_exactly_as_the_library_multiplies_the_two()
    {
        // The fixed seed repeats the same trials on each run, so a failure can be reproduced.
        var dice = new Random(7);
        float Any() => (float)(dice.NextDouble() * 8 - 4);
        for (var trial = 0; trial < 500; trial++)
        {
            var pose = new Pose(new(Any(), Any(), Any()), Quaternion.Normalize(new(Any(), Any(), Any(), Any())), new(Any(), Any(), 1));
            var parent = new Pose(new(Any(), Any(), Any()), Rotations.AboutView(Any() * 90), new(Any(), Any(), Any())).Matrix;
            var (ours, theirs) = (pose.Within(parent), pose.Matrix * parent);
            // Compares bytes, because == would take 0 and -0 for equal.
            Assert.True(MemoryMarshal.AsBytes(new Span<Matrix4x4>(ref ours)).SequenceEqual(MemoryMarshal.AsBytes(new Span<Matrix4x4>(ref theirs))),
                $"{ours} against {theirs}");
        }
    }

    /// <summary>
    /// Rounding removes the small errors of turning, so the tests can compare exactly.
    /// </summary>
    static Vector2 Where(Node node) => new(float.Round(node.Place.X, 3), float.Round(node.Place.Y, 3));

    static Vector3 Rounded(Vector3 point) => new(float.Round(point.X, 3), float.Round(point.Y, 3), float.Round(point.Z, 3));
}
