/*
 * Decides from the stored number of stars which levels can be entered, and shows this on the
 * cards, the lock and the play button. Start aims the slider at the last open slot and fills in
 * the cards; the base class then moves it and calls Show whenever it stands on a position. IsOpen
 * is the one test behind the buttons, the cards and Enter.
 */
namespace Vorbelin.Game;

/// <summary>Sixteen levels in a row, each opened by a number of stars. It slides to the last open one.</summary>
[Named("swiper")]
sealed class LevelCarousel() : SwipeCarousel(last: Slots.Length - 1)
{
    /// <param name="Award">The star award of its level, if that gives stars.</param>
    public sealed record Slot(int StarsNeeded, string Scene, string? Award = null);

    /// <summary>
    /// The star counts must rise from slot to slot, since Start takes the last open slot as the
    /// furthest one reached. The index is also the slider's position and the card's place among its
    /// siblings.
    /// </summary>
    public static readonly Slot[] Slots =
    [
        new(0, "textur", "Starlvl1"),
        new(2, "Lvl2", "Starlvl2"),
        new(5, "Lvl3", "Starlvl3"),
        new(8, "Lvl4", "Starlvl4"),
        new(11, "Lvl5", "Starlvl5"),
        new(15, "Lv6", "Starlvl6"),
        new(18, "Lvl7", "Starlvl7"),
        new(20, "Lvl8", "Starlvl8"),
        new(23, "Lvl9", "Starlvl9"),
        new(25, "Lvl10", "Starlvl10"),
        new(28, "00"),
        new(32, "Scene1", "StarPref1"),
        new(35, "Scene2", "StarPref2"),
        new(38, "GF", "StarPref3"),
        new(41, "Scene11", "StarPref06"),
        new(44, "Scene6"),
    ];

    [Named("locky")] public required Node Lock { get; set; }
    [Named("select")] public required Node PlayButton { get; set; }
    [Named("StarsallText")] public required Text StarsNeededLabel { get; set; }
    [Named("Starsalls")] public int StarsNeeded { get; set; }

    /// <summary>A child for each slot, with an animator that knows "Locked", a text "Needs" and the stars "Earned".</summary>
    [Named("cards")] public Node? Cards { get; set; }

    [Named("levele")]
    public void Enter()
    {
        // Position is null while the slider is between two slots, so a press during a slide does
        // nothing.
        if (Position is { } slot && IsOpen(slot)) Scenes.Load(Slots[slot].Scene);
    }

    [Named("bb")]
    public void GoBack() => Scenes.Load(SceneNames.Hub);

    protected override void Start()
    {
        StarsNeededLabel.Show(StarsNeeded);
        // With 12 stars the slots up to the one for 11 are open, which gives index 4. Slot 0 is
        // open whatever the count, so Last finds a match; a result of 0 leaves Target as it was.
        if (Enumerable.Range(0, Slots.Length).Last(IsOpen) is > 0 and var newest) Target = new(newest, 0, 0);
        foreach (var (card, slot) in (Cards?.Children ?? []).Zip(Slots)) FillIn(card, slot);
    }

    protected override void Frame()
    {
        // Written before the base class calls Show, so the label takes up a new slot's number one
        // frame later. During a slide it keeps the number of the slot last stood on.
        StarsNeededLabel.Show(StarsNeeded);
        base.Frame();
        // Cards must not have more children than there are slots, because IsOpen looks up each
        // child's index in Slots.
        for (var slot = 0; slot < Cards?.Children.Count; slot++)
            Cards.Children[slot].Get<Animator>().Set("Locked", !IsOpen(slot));
    }

    protected override void Show(int position) =>
        (StarsNeeded, PlayButton.Active, Lock.Active) = (Slots[position].StarsNeeded, IsOpen(position), !IsOpen(position));

    void FillIn(Node card, Slot slot)
    {
        card.SelfAndDescendants().FirstOrDefault(part => part.Name == "Needs")?.Get<Text>().Show(slot.StarsNeeded);
        var keys = slot.Award is null ? [] : StarAward.Kinds.Named(slot.Award).StarKeys;
        // Stars and keys are paired in order until either runs out. A slot without an award has no
        // keys, so its stars keep the state they have in the scene.
        foreach (var (star, key) in card.SelfAndDescendants().Where(part => part.Name == "Earned").Zip(keys))
            star.Active = Save.IsSet(key);
    }

    bool IsOpen(int slot) => slot == 0 || Save.Get(Keys.Stars) >= Slots[slot].StarsNeeded;
}
