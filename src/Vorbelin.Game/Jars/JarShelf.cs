/*
 * Adds a sliding drawer, an unfolding list and a hint to the inherited jar display, whose Frame
 * keeps the icons current. Start sets the buttons for a lowered drawer, folds the list and hides
 * the hint. Raise and Lower go through Slide, Unfold and Fold through ShowList, so that each part
 * changes together with its buttons.
 */
namespace Vorbelin.Game;

/// <summary>The row of jars, with a drawer that slides up and a list that unfolds where a scene gives it those.</summary>
[Named("lahve")]
sealed class JarShelf : JarPanel
{
    [Named("anm")] public Animator? Drawer { get; set; }
    [Named("upopen")] public Node? RaiseButton { get; set; }
    [Named("upclose")] public Node? LowerButton { get; set; }
    [NamedEach("lista", "tekutina", "frame")] public Node?[] List { get; set; } = [];
    [Named("plus")] public Node? UnfoldButton { get; set; }
    [Named("click")] public Node? Hint { get; set; }

    [Named("CClick")] public void HideHint() => Hint?.Active = false;

    [Named("CClicktrue")] public void ShowHint() => Hint?.Active = true;

    [Named("anmanim")] public void Raise() => Slide(up: true);

    [Named("anmanimD")] public void Lower() => Slide(up: false);

    [Named("open")] public void Unfold() => ShowList(true);

    [Named("close")] public void Fold() => ShowList(false);

    protected override void Start()
    {
        ShowDrawerButtons(up: false);
        Fold();
        HideHint();
        // The jars look empty until Frame reads the counts, and a colour with a negative count
        // stays so.
        for (var index = 0; index < Colours; index++) (FullIcons[index].Active, EmptyIcons[index].Active) = (false, true);
    }

    void Slide(bool up)
    {
        // Sliding needs the animator, whereas a missing button is simply skipped.
        Need(Drawer, "anm").Set("Up", up);
        ShowDrawerButtons(up);
    }

    void ShowDrawerButtons(bool up)
    {
        RaiseButton?.Active = !up;
        LowerButton?.Active = up;
    }

    void ShowList(bool shown)
    {
        foreach (var part in List) part?.Active = shown;
        UnfoldButton?.Active = !shown;
    }
}
