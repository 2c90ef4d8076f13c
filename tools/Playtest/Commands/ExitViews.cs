namespace Vorbelin.Playtesting;

/// <summary>Whether the view that each exit of a level pins, once the character has entered it, shows the exit.</summary>
static class ExitViews
{
    // Long enough for the character to settle in the exit and set off what the exit sets off.
    const float Settling = 0.5f;

    public static IEnumerable<string> Faults(SceneBlueprint scene)
    {
        var count = Exits(Start(scene)).Count();
        for (var index = 0; index < count; index++)
        {
            // Entering an exit ends the level, so each has a game of its own.
            var playtest = Start(scene);
            if (playtest.Find($"tag:{Tags.Player}") is null) yield break;

            var exit = Exits(playtest).ElementAt(index);
            var gate = LevelGate.Kinds.Named(exit.Get<LevelGate>().ClassName);
            playtest.Place($"tag:{Tags.Player}", exit.Place);
            playtest.Wait(Settling);

            // The character came by no road. On its way it would have passed the camera zone around the exit before the
            // exit itself, and the camera, which glides at a steady speed, would have kept up.
            var settings = playtest.State<CameraSettings>(gate.Rig);
            settings.Apply(gate.View with { Smoothing = 0 });
            var rig = playtest.Game.Stage.Nodes.SelectMany(node => node.All<CameraRig>())
                .FirstOrDefault(rig => rig.Node.IsActiveInScene && rig.Settings == settings);
            // A rig that steers no camera in this scene pins no view.
            if (rig?.Steered is not { } camera) continue;
            if (camera.IsOrthographic) camera.Size = settings.Zoom;
            playtest.Tick(2);

            if (!camera.PixelRect.Contains(camera.ScreenPointOf(exit.Position)))
                yield return $"{WrittenAt(exit, scene.Name)}: the exit {exit.Name} at ({exit.Place.X:0.##}, {exit.Place.Y:0.##}) " +
                    $"lies outside the view that {gate.Name} pins";
        }
    }

    static Playtest Start(SceneBlueprint scene)
    {
        var playtest = new Playtest(scene: scene);
        playtest.Tick();
        return playtest;
    }

    static IEnumerable<Node> Exits(Playtest playtest) =>
        playtest.Game.Stage.Nodes.Where(node => node.IsActiveInScene && node.Maybe<LevelGate>() is not null);

    /// <summary>The nearest place, from the exit upward, that a scene file gives rather than a prefab; or else any.</summary>
    static string WrittenAt(Node exit, string scene)
    {
        var places = new List<string>();
        for (var node = exit; node is not null; node = node.Parent)
            if (node.WrittenAt is not "" and var place) places.Add(place);
        return places.Find(place => !place.StartsWith("content/prefabs/", StringComparison.Ordinal))
            ?? places.FirstOrDefault() ?? $"content/scenes/{scene}.yaml";
    }
}
