namespace Vorbelin.Game;

/// <summary>Steps through the first scenes of the build, and goes when it is back at the start.</summary>
[Named("ScenePicker")]
sealed class SceneStepper : Behaviour
{
    const int LastScene = 8;

    [Named("currentScene")] public int Current { get; set; }

    protected override void Start() => Node.KeepAcrossLoads();

    protected override void DrawGui(Gui gui)
    {
        if (!gui.Button(new(Screen.Width / 2 - 50, 50, 100, 20), "Next Scene")) return;

        if (Current == LastScene) Node.Destroy();
        Current = Current == LastScene ? 0 : Current + 1;
        Scenes.Load(Current);
    }
}
