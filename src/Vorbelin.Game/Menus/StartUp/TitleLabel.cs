namespace Vorbelin.Game;

/// <summary>The word in the top left of a title card.</summary>
sealed class TitleLabel(TitleLabel.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, string Words) : IKind;

    public static readonly Kind[] Kinds = [new("games", "Vorbelin "), new("games1", "Loading... ")];

    [Named("score")] public GuiSkin? Skin { get; set; }

    protected override void DrawGui(Gui gui)
    {
        gui.Skin = Skin;
        gui.Label(new(75, 300, 500, 200), kind.Words);
    }
}
