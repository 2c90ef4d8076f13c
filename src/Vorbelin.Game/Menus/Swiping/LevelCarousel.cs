namespace Vorbelin.Game;

/// <summary>Sixteen levels in a row, each opened by a number of stars. It slides to the last open one.</summary>
[Named("swiper")]
sealed class LevelCarousel() : SwipeCarousel(last: Slots.Length - 1)
{
    public static readonly (int StarsNeeded, string Scene)[] Slots =
    [
        (0, "textur"), (2, "Lvl2"), (5, "Lvl3"), (8, "Lvl4"), (11, "Lvl5"), (15, "Lv6"), (18, "Lvl7"), (20, "Lvl8"),
        (23, "Lvl9"), (25, "Lvl10"), (28, "00"), (32, "Scene1"), (35, "Scene2"), (38, "GF"), (41, "Scene11"), (44, "Scene6"),
    ];

    [Named("locky")] public required Node Lock { get; set; }
    [Named("select")] public required Node PlayButton { get; set; }
    [Named("StarsallText")] public required Text StarsNeededLabel { get; set; }
    [Named("Starsalls")] public int StarsNeeded { get; set; }

    /// <summary>Has a child for each slot, whose animator is told whether it is "Locked".</summary>
    [Named("cards")] public Node? Cards { get; set; }

    [Named("levele")]
    public void Enter()
    {
        if (Position is { } slot && IsOpen(slot)) Scenes.Load(Slots[slot].Scene);
    }

    [Named("bb")]
    public void GoBack() => Scenes.Load(SceneNames.Hub);

    protected override void Start()
    {
        StarsNeededLabel.Show(StarsNeeded);
        if (Enumerable.Range(0, Slots.Length).Last(IsOpen) is > 0 and var newest) Target = new(newest, 0, 0);
    }

    protected override void Frame()
    {
        StarsNeededLabel.Show(StarsNeeded);
        base.Frame();
        for (var slot = 0; slot < Cards?.Children.Count; slot++) Cards.Children[slot].Get<Animator>().Set("Locked", !IsOpen(slot));
    }

    protected override void Show(int position) =>
        (StarsNeeded, PlayButton.Active, Lock.Active) = (Slots[position].StarsNeeded, IsOpen(position), !IsOpen(position));

    bool IsOpen(int slot) => slot == 0 || Save.Get(Keys.Stars) >= Slots[slot].StarsNeeded;
}
