namespace Vorbelin.Game;

/// <summary>Offers each character in turn: to choose if it is owned, and otherwise to buy.</summary>
[Named("swiper2")]
sealed class CharacterCarousel() : SwipeCarousel(last: Reached.Length)
{
    /// <summary>The backdrops' bools for positions 1 to 6. Each is set from its position on.</summary>
    static readonly string[] Reached = ["superbob", "tommy", "termix", "jackson", "loreta", "sushima"];

    [Named("selecty")] public required Node ChooseButton { get; set; }
    [NamedEach("B1", "B2", "B3", "B4", "B5", "B6")] public required Node[] BuyButtons { get; set; }
    [NamedEach("animGreen", "animRed", "animBlue")] public required Animator[] Backdrops { get; set; }

    /// <summary>Shown while it stands on the character that is chosen already.</summary>
    [Named("chosenMark")] public Node? ChosenMark { get; set; }

    /// <summary>Has a child for each character, of which the chosen one's is shown.</summary>
    [Named("chosenFaces")] public Node? ChosenFaces { get; set; }

    /// <summary>The character last chosen here, from 1.</summary>
    [Named("select")] public int Selected { get; set; }

    int Chosen => int.Clamp(Save.Get(Keys.Character) - 1, 0, Reached.Length);

    [Named("Player")]
    public void Choose()
    {
        if (Position is not { } position) return;
        Selected = position + 1;
        CharacterSlots.Choose(Simulation, Selected);
    }

    [Named("lvl")]
    public void Continue() => Scenes.Load(SceneNames.LevelSelect);

    protected override void Start() => Offer(toBuy: null);

    protected override void Show(int position)
    {
        foreach (var backdrop in Backdrops)
            for (var index = 0; index < Reached.Length; index++) backdrop.Set(Reached[index], index < position);

        Offer(position == 0 || State<CharacterShopState>().Owned[position - 1] ? null : position - 1);
        ChosenMark?.Active = position == Chosen;
        for (var index = 0; index < ChosenFaces?.Children.Count; index++) ChosenFaces.Children[index].Active = index == Chosen;
    }

    void Offer(int? toBuy)
    {
        ChooseButton.Active = toBuy is null;
        BuyButtons.ShowOnly(toBuy);
    }
}
