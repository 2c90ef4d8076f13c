namespace Vorbelin.Game.Tests;

/// <summary>Games in which every scene but the first is empty, for tests that only ask where a way leads.</summary>
static class Signposts
{
    static readonly Lazy<Content> EmptyScenes = new(() =>
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "empty-scenes");
        Directory.CreateDirectory(Path.Combine(folder, "scenes"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "build.yaml"), Path.Combine(folder, "build.yaml"), true);
        foreach (var scene in Playtest.Content.Build.Scenes)
            File.WriteAllText(Path.Combine(folder, "scenes", $"{scene}.yaml"), "objects: [{tag: MainCamera, z: -100, camera: }]");
        return new(folder, Playtest.Content.Catalogue);
    });

    public static Playtest Start(string scene) => Start(Playtest.SceneCalled(scene));

    public static Playtest Fixture(string objects) => Start(Playtest.Compose(objects));

    /// <summary>Asserts that the present scene lasts this much longer, to a tenth of a second, and which one follows.</summary>
    public static void LeadsTo(this Playtest game, string scene, float after)
    {
        if (after > 0)
        {
            var present = game.Scene;
            game.Wait(after - 0.1f);
            Assert.Equal(present, game.Scene);
            Assert.NotEqual(scene, game.Scene);
            game.Wait(0.2f);
        }
        Assert.Equal(scene, game.Scene);
        Assert.Empty(game.Game.Faults);
    }

    /// <summary>Which of these objects, given with blanks between them, are shown.</summary>
    public static string Shown(this Playtest game, string names) =>
        string.Join(' ', names.Split(' ').Where(name => game.Find(name) is not null));

    static Playtest Start(SceneBlueprint scene)
    {
        var game = new Playtest(scene: scene, content: EmptyScenes.Value);
        game.Tick();
        return game;
    }
}
