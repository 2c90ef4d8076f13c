namespace Vorbelin.Game;

/// <summary>An upright slider that keeps the value to which it is dragged.</summary>
[Named("sliderg")]
sealed class GuiSlider : Behaviour
{
    [Named("hSliderValue")] public float Value { get; set; }

    protected override void DrawGui(Gui gui) => Value = gui.VerticalSlider(new(375, 500, 100, 200), Value, top: 600, bottom: 0);
}
