/*
 * Visits every scene while holding its nodes only by weak reference, then expects that no
 * destroyed node has survived a collection.
 */
using System.Runtime.CompilerServices;

namespace Vorbelin.Game.Tests;

public class MemoryTests
{
    [Fact]
    public void A_scene_that_was_left_is_let_go()
    {
        var game = new Playtest(save: (Keys.Lives, 5));
        var left = Playtest.Content.Build.Scenes.SelectMany(scene => Visit(game, scene)).ToList();
        Visit(game, "scren");

        GC.Collect();

        Assert.Empty(left.Where(old => old.Node.Target is Node { IsDestroyed: true }).Select(old => old.Scene).Distinct());
        // Without this the game itself could be collected, and the nodes with it, whatever it
        // still held on to.
        GC.KeepAlive(game);
    }

    /// <summary>
    /// Inlined, its locals could live on in the test's frame and keep nodes alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(string Scene, WeakReference Node)> Visit(Playtest game, string scene)
    {
        game.Load(scene);
        game.Tap(game.Game.Screen.Size / 2);
        game.Wait(0.5f);
        game.Game.Draw(new(), between: 1);
        return [.. game.Game.Stage.Nodes.Select(node => (scene, new WeakReference(node)))];
    }
}
