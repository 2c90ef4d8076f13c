/*
 * Runs the older shop straight on the saved coins and lives, with no copy of its own. Each frame
 * writes both numbers to the texts and sends a tap on the offer to BuyLife; while the window is
 * switched on, the picture button in it calls the same method. So price check, booking and sounds
 * live in one place.
 */
namespace Vorbelin.Game;

/// <summary>Shows the older system's money and lives, and sells a life at a tap or from its window.</summary>
[Named("ScoreManager1")]
sealed class OldLifeShop : Behaviour
{
    const float RailHeight = 39.9f;

    static readonly Tap OnOffer = Tap.PressOnTag("Addhealth");

    /// <summary>Two shelves, each a board between two rails.</summary>
    static readonly Rect[] UpperShelf = [Rail(70), Rail(398), new(300, 82, 399, 300)];
    /// <summary>
    /// As the upper shelf, but 430 lower. Rail takes its middle: Rail(500) spans 480.05 to 519.95
    /// and so overlaps the board, which begins at 512.
    /// </summary>
    static readonly Rect[] LowerShelf = [Rail(500), Rail(828), new(300, 512, 399, 300)];

    [Named("ADD_health_coast")] public int Price { get; set; }
    [Named("guitexty3")] public required Text MoneyText { get; set; }
    [Named("guitexty2")] public required Text LivesText { get; set; }
    [Named("BuyUpgrade")] public Sound? BoughtSound { get; set; }
    [Named("errorbuy")] public Sound? RefusedSound { get; set; }

    [Named("showShop")] public bool ShowsWindow { get; set; }
    [Named("mySkin")] public GuiSkin? Skin { get; set; }
    [Named("ADD_health")] public Picture? OfferPicture { get; set; }
    [Named("ammo_Wwind")] public Picture? ShelfPicture { get; set; }
    [Named("windowShop")] public Rect? Window { get; set; }

    [Named("addhealth")]
    public void BuyLife()
    {
        var money = Save.Get(Keys.OldCoins);
        if (money < Price)
        {
            Play(RefusedSound);
            return;
        }

        Save.Add(Keys.OldLives, 1);
        Save.Add(Keys.OldCoins, -Price);
        // Uses the amount read before the booking: with a price of 50, 60 coins leave 10 and play
        // the sound, while exactly 50 buy the life in silence.
        if (money > Price) Play(BoughtSound);
    }

    protected override void Frame()
    {
        MoneyText.Value = $"Total Money:    {Save.Get(Keys.OldCoins)} $";
        LivesText.Value = $" {Save.Get(Keys.OldLives)}";
        if (OnOffer.Fires(Simulation)) BuyLife();
    }

    protected override void DrawGui(Gui gui)
    {
        if (!ShowsWindow) return;

        (gui.Skin, gui.Colour) = (Skin, new(0, 0, 0, 1));
        gui.Window(Window ?? Screen.Middle(), "Shop", DrawOffer);
    }

    static Rect Rail(float middle) => new(300, middle - RailHeight / 2, 399, RailHeight);

    void DrawOffer(Gui gui)
    {
        DrawShelf(gui, UpperShelf);
        if (gui.Button(new(425, 100, 150, 150), "", OfferPicture)) BuyLife();
        DrawShelf(gui, LowerShelf);
    }

    void DrawShelf(Gui gui, Rect[] parts)
    {
        foreach (var part in parts) gui.Texture(part, Need(ShelfPicture, "ammo_Wwind"));
    }
}
