namespace Vorbelin.Game;

sealed class FreeBonusOffer(FreeBonus.Kind kind) : SharedState
{
    [Named("oth")] public bool IsArmed { get; set; }

    public override string ToString() => kind.Name;
}
