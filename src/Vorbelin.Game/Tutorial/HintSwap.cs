namespace Vorbelin.Game;

/// <summary>Swaps a hint for the next soon after the player's first tap, and one button for another when told to.</summary>
[Named("mmoti")]
sealed class HintSwap : Behaviour
{
    [NamedEach("texty", "texty2")] public required Node[] Hints { get; set; }
    [NamedEach("b1", "b2")] public required Node[] Buttons { get; set; }
    [Named("animm")] public required Node Flourish { get; set; }

    protected override void Start()
    {
        Hints.ShowOnly(0);
        Buttons.ShowOnly(0);
        Flourish.Active = false;
    }

    protected override void Frame()
    {
        if (Input.WasReleased(Control.Pointer)) Run(SwapHint());
    }

    [Named("nextt")]
    public void SwapButton()
    {
        Buttons.ShowOnly(1);
        Flourish.Active = true;
    }

    IEnumerable<Wait> SwapHint()
    {
        yield return Wait.Seconds(1.6f);
        Hints.ShowOnly(1);
    }
}
