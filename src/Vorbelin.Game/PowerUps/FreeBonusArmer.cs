namespace Vorbelin.Game;

/// <summary>Arms a free bonus as it appears, and is gone.</summary>
sealed class FreeBonusArmer(FreeBonusArmer.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, FreeBonus.Kind Bonus) : IKind;

    public static readonly Kind[] Kinds = Array.ConvertAll(FreeBonus.Kinds, bonus => new Kind(bonus.Armer, bonus));

    protected override void Start()
    {
        State<FreeBonusOffer>(kind.Bonus).IsArmed = true;
        State<PowerUp>().Indicator = kind.Bonus.Icon;
        Node.Destroy();
    }
}
