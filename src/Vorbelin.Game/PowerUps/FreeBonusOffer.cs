namespace Vorbelin.Game;

/// <summary>Whether a free bonus is armed and waits to start its colour.</summary>
sealed class FreeBonusOffer(FreeBonus.Kind kind) : SharedState
{
    [Named("oth")] public bool IsArmed { get; set; }

    public override string ToString() => kind.Name;
}
