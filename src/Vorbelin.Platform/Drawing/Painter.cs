/*
 * Flattens the scene's node tree into a list of visuals with their world matrices, depths and
 * opacities, then draws that list from the greatest z to the least. DrawScreen looks through the
 * main camera and adds the GUI on top, while DrawWorld maps an area of the world straight to
 * pixels. Both set the camera field before Gather, which needs it to find the eye, and both empty
 * the shared list afterwards, because gathering only appends.
 */
using System.Runtime.InteropServices;

namespace Vorbelin.Platform;

/// <summary>Walks the scene, sorts what it finds from back to front and has it drawn.</summary>
sealed class Painter(Simulation simulation)
{
    readonly List<Item> items = [];
    long[] order = new long[256];
    readonly Canvas canvas = new(simulation.Content);
    Camera? camera;
    Vector3 eye;

    public void DrawScreen(DrawList list, float between)
    {
        camera = simulation.Stage.MainCamera;
        var screen = simulation.Screen.Size;
        list.Begin(screen, camera?.PixelRect ?? Rect.Between(default, screen), camera?.Background ?? Colour.Black);
        if (camera is not null)
        {
            Gather(between, leftOut: null);
            // Without an earlier size above 0 there is nothing to blend from; otherwise 10 growing
            // to 20 gives 12.5 at a between of 0.25.
            var size = camera.EarlierSize > 0 ? float.Lerp(camera.EarlierSize, camera.Size, between) : camera.Size;
            // Gather sets eye as it passes the camera's node, so this has to come after it.
            var (position, rotation) = (eye, camera.Node.Rotation);
            var flat = camera.ToScreen(position, rotation, size, 0);
            canvas.Begin(list, position.XY, overview: null);
            foreach (var item in items)
                if (item.Z > position.Z)
                {
                    list.Drawing = item.Visual;
                    Draw(item, camera.IsOrthographic ? flat : camera.ToScreen(position, rotation, size, item.Z), between);
                }
            list.Drawing = null;
        }
        else canvas.Begin(list, default, overview: null);

        simulation.Gui.Draw(canvas, paused: simulation.Clock.Scale == 0);
        items.Clear();
    }

    public void DrawWorld(DrawList list, Rect area, float pixelsPerUnit)
    {
        camera = simulation.Stage.MainCamera;
        var size = area.Size * pixelsPerUnit;
        list.Begin(size, Rect.Between(default, size), camera?.Background ?? Colour.Black);
        canvas.Begin(list, area.Centre, area);
        Gather(1, leftOut: camera?.Node);

        // Puts the area's top left corner at 0, 0 and turns y to point down.
        var view = Matrix3x2.CreateTranslation(-area.X, -area.Max.Y) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        foreach (var item in items) Draw(item, view, 1);
        items.Clear();
    }

    void Gather(float between, Node? leftOut)
    {
        foreach (var root in simulation.Stage.RootList) Gather(root, Matrix4x4.Identity, 1, between, leftOut);
        SortBackToFront();
    }

    /// <summary>By depth, the farthest first, and what lies at one depth in the order in which it was found.</summary>
    void SortBackToFront()
    {
        var found = CollectionsMarshal.AsSpan(items);
        if (order.Length < found.Length) order = new long[found.Length * 2];
        var keys = order.AsSpan(0, found.Length);
        // The high half is the negated depth and the low half the order found, so z 5 comes before
        // z 2, and equal depths keep their order though the sort itself is unstable.
        for (var at = 0; at < found.Length; at++) keys[at] = (long)Ascending(-found[at].Z) << 32 | (uint)found[at].Order;
        keys.Sort(found);

        // A float's bits, as a number that orders as the float does. Adding 0 makes -0 the same as 0.
        static int Ascending(float z)
        {
            var bits = BitConverter.SingleToInt32Bits(z + 0f);
            // The bits of negative floats rise as their value falls, so all but the sign are
            // flipped.
            return bits ^ (bits >> 31 & int.MaxValue);
        }
    }

    void Gather(Node node, in Matrix4x4 parentToWorld, float opacity, float between, Node? leftOut)
    {
        // Children inherit the product, so opacity 0 hides a whole branch. It is capped only in
        // the item: a parent at 2 leaves its child at 0.5 fully opaque.
        if (!node.Active || node == leftOut || (opacity *= node.Opacity) <= 0) return;

        var toWorld = node.PoseBetweenTicks(between).Within(parentToWorld);
        if (node == camera?.Node) eye = toWorld.Translation;
        for (var index = 0; index < node.Components.Count; index++)
            if (node.Components[index] is Visual { IsLive: true } visual)
                items.Add(new(visual, Vectors.Flat(toWorld), toWorld.M43, float.Min(opacity, 1), items.Count));
        for (var index = 0; index < node.Children.Count; index++)
            Gather(node.Children[index], toWorld, opacity, between, leftOut);
    }

    void Draw(in Item item, in Matrix3x2 view, float between)
    {
        var (visual, clock) = (item.Visual, simulation.Clock);
        // Counts back from the last tick: a between of 0.25 lies three quarters of a tick before
        // it.
        var time = visual.IgnoresPause
            ? clock.UnpausedTime - (1 - between) * Clock.Step
            : clock.Time - (1 - between) * clock.Delta;
        visual.Draw(canvas, new(item.ToWorld, view, (visual.Tint * visual.MaterialTint).Faded(item.Opacity), time));
    }

    readonly record struct Item(Visual Visual, Matrix3x2 ToWorld, float Z, float Opacity, int Order);
}
