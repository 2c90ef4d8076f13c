/*
 * Sells by character index, which must mean the same in OwnedKeys, Prices, Purchases and Owned.
 * Start loads the purchases from the save, and Frame refreshes the labels and Owned before it
 * handles the held ware, so a sale shows in them one frame later. Named buttons reach the same
 * sale through BuyCharacter.
 */
namespace Vorbelin.Game;

/// <summary>Sells the six further characters, and lives. A ware that is held down is bought on every frame.</summary>
[Named("Shopping")]
sealed class CharacterShop : Shop
{
    static readonly string[] OwnedKeys = ["PlayerA", "PlayerB", "PlayerC", "PlayerD", "PlayerE", "PlayerF"];
    static readonly string[] WareNames = Array.ConvertAll(OwnedKeys, key => "Buy" + key);
    static readonly Tap AnyHold = new(TapInput.Hold);

    [NamedEach(
        "ADD_PlayerA_coast", "ADD_PlayerB_coast", "ADD_PlayerC_coast",
        "ADD_PlayerD_coast", "ADD_PlayerE_coast", "ADD_PlayerF_coast")]
    public int[] Prices { get; set; } = new int[OwnedKeys.Length];

    [Named("Starsall")] public Text? StarsLabel { get; set; }
    [Named("characterDisplay")] public Animator? CharacterDisplay { get; set; }

    protected override CharacterShopState Feedback => State<CharacterShopState>();

    [NamedEach("StorePlayerA", "StorePlayerB", "StorePlayerC", "StorePlayerD", "StorePlayerE", "StorePlayerF")]
    public void BuyCharacter(int character)
    {
        // A unique ware is refused once its key is set, so holding on after a purchase brings
        // refusals but costs nothing more.
        var sale = Sell(new(OwnedKeys[character], IsUnique: true), Prices[character], CharacterDisplay);
        Announce(sale);
        // An exact payment counts too: with 100 coins and a price of 100 the sale is silent, yet
        // the character is bought.
        if (sale != Sale.Refused) Feedback.Purchases[character] = 1;
    }

    [NamedEach("B1", "B2", "B3", "B4", "B5", "B6")]
    public void PressBuyButton(int character) => BuyCharacter(character);

    protected override void Start()
    {
        Feedback.Clear();
        Feedback.Purchases = Array.ConvertAll(OwnedKeys, key => Save.Get(key));
        Array.Clear(Feedback.Owned);
    }

    protected override void Frame()
    {
        base.Frame();
        StarsLabel?.Show(Save.Get(Keys.Stars));
        // Owned only ever turns on here; Start is what empties it.
        for (var character = 0; character < OwnedKeys.Length; character++)
            Feedback.Owned[character] |= Feedback.Purchases[character] == 1;

        var tapped = AnyHold.Hit(Simulation);
        SellLivesFor(tapped);
        if (Array.IndexOf(WareNames, tapped?.Name) is >= 0 and var wanted) BuyCharacter(wanted);
    }
}
