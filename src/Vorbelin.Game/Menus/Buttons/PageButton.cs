namespace Vorbelin.Game;

/// <summary>
/// Opens a page in the browser, once for each touch, and says where the page is, for a machine where no browser comes up.
/// Its button is hidden if the page has no address.
/// </summary>
sealed class PageButton(PageButton.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, Tap Tap, OutsidePage Page, int GiftOfLives = 0) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("loadinfo", Tap.PressOn("Cubeinfo"), OutsidePage.Privacy),
        new("Back5", new(TapInput.Hold, Tag: "Facebook"), OutsidePage.Social),
        new("Back6", new(TapInput.Hold, Tag: "Back6"), OutsidePage.Social, GiftOfLives: 10),
    ];

    /// <summary>Where the address is written once the button is touched.</summary>
    [Named("address")] public Text? Address { get; set; }

    bool touchIsSpent;

    protected override void Start()
    {
        if (Host.AddressOf(kind.Page) is not null) return;
        foreach (var node in Stage.Nodes)
            if (node.Name == kind.Tap.Name || node.Tag == kind.Tap.Tag) node.Active = false;
    }

    protected override void Frame()
    {
        touchIsSpent &= Input.IsHeld(Control.Pointer);
        if (touchIsSpent || !kind.Tap.Fires(Simulation)) return;

        touchIsSpent = true;
        Host.OpenPage(kind.Page);
        Address?.Value = $"The page is at {Host.AddressOf(kind.Page)}";
        if (kind.GiftOfLives > 0) Save.Add(Keys.OldLives, kind.GiftOfLives);
    }
}
