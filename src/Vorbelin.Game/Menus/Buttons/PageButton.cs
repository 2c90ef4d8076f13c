namespace Vorbelin.Game;

/// <summary>Opens a page in the browser, once for each touch. Its button is hidden if the page has no address.</summary>
sealed class PageButton(PageButton.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, Tap Tap, OutsidePage Page, int GiftOfLives = 0) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("loadinfo", Tap.PressOn("Cubeinfo"), OutsidePage.Privacy),
        new("Back5", new(TapInput.Hold, Tag: "Facebook"), OutsidePage.Social),
        new("Back6", new(TapInput.Hold, Tag: "Back6"), OutsidePage.Social, GiftOfLives: 10),
    ];

    bool touchIsSpent;

    protected override void Start()
    {
        if (Host.HasPage(kind.Page)) return;
        foreach (var node in Stage.Nodes)
            if (node.Name == kind.Tap.Name || node.Tag == kind.Tap.Tag) node.Active = false;
    }

    protected override void Frame()
    {
        touchIsSpent &= Input.IsHeld(Control.Pointer);
        if (touchIsSpent || !kind.Tap.Fires(Simulation)) return;

        touchIsSpent = true;
        Host.OpenPage(kind.Page);
        if (kind.GiftOfLives > 0) Save.Add(Keys.OldLives, kind.GiftOfLives);
    }
}
