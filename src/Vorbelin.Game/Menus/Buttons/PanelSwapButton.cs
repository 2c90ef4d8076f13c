/*
 * Starts with the Before panels shown and the After panels hidden, then reverses both at its
 * kind's tap and shuts the inherited gates. Both states go through Show, so one group is on while
 * the other is off.
 */
namespace Vorbelin.Game;

/// <summary>Shuts the gates and swaps one pair of panels for another, for good.</summary>
sealed class PanelSwapButton(PanelSwapButton.Kind kind) : GateKeeper
{
    public sealed record Kind(string Name, Tap Tap, string[] Before, string[] After) : IKind;

    public static readonly Kind[] Kinds =
    [
        new("Inputtouchray3", Tap.PressOnTag("lvl"), ["game", "game1"], ["game2", "game3"]),
        new("Inputtouchrayplay", Tap.PressOnTag(Tags.Player), ["Shop", "Shoptext"], ["Load", "Loadtext"]),
    ];

    [NamedBy(nameof(Kind.Before))] public required Node[] Before { get; set; }
    [NamedBy(nameof(Kind.After))] public required Node[] After { get; set; }

    protected override void Start() => Show(swapped: false);

    protected override void Frame()
    {
        if (!kind.Tap.Fires(Simulation)) return;
        // Only Start asks for the first state, so a further tap sets the swapped one again.
        Show(swapped: true);
        ShutGates();
    }

    void Show(bool swapped)
    {
        foreach (var panel in Before) panel.Active = !swapped;
        foreach (var panel in After) panel.Active = swapped;
    }
}
