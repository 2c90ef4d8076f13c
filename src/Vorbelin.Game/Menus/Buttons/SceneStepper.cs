namespace Vorbelin.Game;

/// <summary>A picture that leads to the level pages.</summary>
[Named("GUIButton")]
sealed class GuiPictureButton : Behaviour
{
    [Named("texture")] public required Picture Picture { get; set; }

    protected override void DrawGui(Gui gui)
    {
        var area = new Rect(Screen.Width / 2 - 700, Screen.Height / 2 - 280, Picture.Size.X, Picture.Size.Y);
        if (gui.Button(area, "", Picture)) Scenes.Load(1);
    }
}

/// <summary>A plain button in a box, which leads to the worlds.</summary>
[Named("LevelLoadButton")]
sealed class GuiWorldsButton : Behaviour
{
    protected override void DrawGui(Gui gui)
    {
        gui.Box(new(150, 10, 100, 160), "Load Level");
        if (gui.Button(new(160, 40, 80, 90), "Level 1")) Scenes.Load(SceneNames.Worlds);
    }
}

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
