namespace Vorbelin.Game;

/// <summary>The number on the plain lives label, which has nothing to do with the lives in the wallet.</summary>
[Named("hearts")]
sealed class LabelledLives : SharedState
{
    [Named("Heart")] public int Count { get; set; } = 10;
}

[Named("hearts")]
sealed class LivesLabel : Behaviour
{
    [Named("score")] public GuiSkin? Skin { get; set; }

    protected override void DrawGui(Gui gui)
    {
        var lives = State<LabelledLives>().Count;
        (gui.Colour, gui.Skin) = (new(1, 0, 0, 1), Skin);
        gui.Label(new(100, 200, 500, 200), lives.ToString());
        Save.Set("", lives);
    }
}

/// <summary>Shows a sum that is stored apart from the wallet's coins.</summary>
[Named("fh")]
sealed class WalletText : Behaviour
{
    protected override void DrawGui(Gui gui) => Node.Get<Text>().Value = $"You have: {Save.Get("Total Money")}$";
}
