namespace Vorbelin.Game;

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
