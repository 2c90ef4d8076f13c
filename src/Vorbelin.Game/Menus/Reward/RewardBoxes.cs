/*
 * Shows either all boxes with the invitation, or one box with its text. Frame answers a press on a
 * box with Open and a close request with Close, and both go through Show. The shared state ties
 * this to the back button: Open sets OpenBoxes, which makes the button ask for a close rather than
 * load the hub, and Close clears both values.
 */
namespace Vorbelin.Game;

/// <summary>Four boxes that open one at a time to show their words. They grant nothing.</summary>
[Named("Reward")]
sealed class RewardBoxes : Behaviour
{
    const int BoxWithOffer = 3;

    /// <summary>The names of the boxes, and of the bools that open their lids.</summary>
    static readonly string[] BoxNames = ["Reward1", "Reward2", "Reward3", "Reward4"];
    static readonly Tap PressOnAnything = new(TapInput.Press);

    [NamedEach("Reward1", "Reward2", "Reward3", "Reward4")] public required Node[] Boxes { get; set; }
    [NamedEach("Text1", "Text2", "Text3", "Text4")] public required Node[] Texts { get; set; }
    [NamedEach("anim1", "anim2", "anim3")] public required Animator[] Lids { get; set; }
    [Named("Buy")] public required Node Offer { get; set; }
    [Named("Textmain")] public required Node Invitation { get; set; }
    [Named("Brick")] public required Node Shelves { get; set; }

    RewardState Status => State<RewardState>(RewardBackButton.OfTheBoxes);

    protected override void Start() => Show(open: null);

    protected override void Frame()
    {
        // A request is dealt with before the press, or a box opened in this frame would be shut
        // again at once.
        if (Status.CloseRequest == 1) Close();
        if (PressOnAnything.Hit(Simulation) is { } hit && Array.IndexOf(BoxNames, hit.Name) is >= 0 and var box) Open(box);
    }

    void Open(int box)
    {
        (Status.OpenBoxes, Shelves.Active) = (1, false);
        Show(box);
        // There are three lids for four boxes, so box 3, the one with the offer, opens without an
        // animation.
        if (box < Lids.Length) Lids[box].Set(BoxNames[box], true);
    }

    void Close()
    {
        (Status.OpenBoxes, Status.CloseRequest, Shelves.Active) = (0, 0, true);
        for (var box = 0; box < Lids.Length; box++) Lids[box].Set(BoxNames[box], false);
        Show(open: null);
    }

    void Show(int? open)
    {
        // Null stands for no open box and shows all of them; with 2, only the third stays.
        for (var box = 0; box < Boxes.Length; box++) Boxes[box].Active = open is null || open == box;
        Texts.ShowOnly(open);
        (Offer.Active, Invitation.Active) = (open == BoxWithOffer, open is null);
    }
}
