namespace Vorbelin.Playtesting;

/// <summary>Works the buttons and panels that come up in a level.</summary>
sealed class Panels(Playtest playtest, Hands hands)
{
    const int Second = Simulation.TicksPerSecond;

    Simulation Game => playtest.Game;

    bool GatesAreShut => Game.Stage.Nodes.Any(node => node.Maybe<Animator>() is { IsLive: true } gate && gate.Get("Gate1"));

    /// <summary>Taps or drags an object, if it is on the screen.</summary>
    public bool TryHandle(string description, Vector2 pixels = default) => TryHandle(playtest.Find(description), pixels);

    /// <summary>Closes the panel that has stopped time.</summary>
    public void Dismiss()
    {
        if (!Await(() => Game.Clock.Scale > 0 || (TryButton("Ok") && Game.Clock.Scale > 0), 5))
            throw new PlaytestException("time stands still, and no button whose name ends in \"Ok\" starts it");
    }

    /// <summary>
    /// Waits for the camera to come back to the character, and opens the gates. Tells whether the game goes on.
    /// </summary>
    public bool SitOutCrash(Level level)
    {
        var character = level.Character;
        bool IsFollowed() => character.All<CameraRig>().Any(rig => rig.IsLive && rig.Settings.Follows);

        if (!Await(() => level.IsLeft || (level.IsInView && IsFollowed()), 15))
            throw new PlaytestException($"the camera never came back to the character at {Logbook.Written(character.Place)}");

        for (var taps = 0; taps < 3 && !level.IsLeft && GatesAreShut; taps++)
        {
            TryHandle($"tag:{Tags.PauseButton}");
            Await(() => false, 1);
        }
        return !level.IsLeft && !GatesAreShut;
    }

    /// <summary>Starts the level again by the retry button of the panel that is up, or else of the pause panel.</summary>
    public void Retry(Level level)
    {
        bool Pressed() => level.IsLeft || TryButton("Retry");

        if (!Await(Pressed, 20)) hands.Hit(Control.Back);
        if (!Await(() => level.IsLeft, 3) && !(Await(Pressed, 3) && Await(() => level.IsLeft, 10)))
            throw new PlaytestException("found no retry button that starts the level again");
    }

    /// <summary>Looks a few times a second until something holds, and tells whether it did in time.</summary>
    public bool Await(Func<bool> condition, int seconds)
    {
        for (var deadline = hands.Now + seconds * Second; !condition();)
        {
            if (hands.Now >= deadline) return false;
            for (var tick = 0; tick < Second / 6; tick++) hands.Tick();
        }
        return true;
    }

    bool TryButton(string ending) => TryHandle(Game.Stage.Nodes.FirstOrDefault(node =>
        node.Name.EndsWith(ending) && node.Maybe<Button>() is { IsLive: true } button
        && Game.Pointer.ButtonAt(playtest.Camera.ScreenPointOf(node.Position)) == button), default);

    bool TryHandle(Node? node, Vector2 pixels)
    {
        Vector2 Point() => playtest.Camera.ScreenPointOf(node.Position);

        if (node is null || !hands.IsOnScreen(Point())) return false;
        hands.Handle(() => Vector2.Clamp(Point(), default, Game.Screen.Size), pixels);
        return true;
    }
}
