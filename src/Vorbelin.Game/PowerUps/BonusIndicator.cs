/*
 * Mirrors the shared PowerUp.Indicator in icons on each frame. Other behaviours write the number;
 * this one only resets it to Neutral at its start.
 */
namespace Vorbelin.Game;

/// <summary>Shows which free bonus is armed. The colours' icons count from 1.</summary>
[Named("AddBonusyw1a")]
sealed class BonusIndicator : Behaviour
{
    public const int NoColour = -1;
    public const int Neutral = 0;

    [Named("gamAll")] public required Node NeutralIcon { get; set; }
    [NamedEach("gamW", "gamP", "gamG", "gamR", "gamO", "gamY")] public required Node[] ColourIcons { get; set; }

    protected override void Start() => State<PowerUp>().Indicator = Neutral;

    protected override void Frame()
    {
        var icon = State<PowerUp>().Indicator;
        // NoColour leaves the neutral icon as it was.
        if (icon != NoColour) NeutralIcon.Active = icon == Neutral;
        // The array counts from 0, so icon 3 lights ColourIcons[2].
        if (icon > Neutral) ColourIcons[icon - 1].Active = true;
        else ColourIcons.ShowOnly(null);
    }
}
