namespace Vorbelin.Game;

/// <summary>The tags that more than one behaviour looks for.</summary>
static class Tags
{
    public const string Player = "Player";

    /// <summary>A point inside the character that effects and magnet coins follow.</summary>
    public const string PlayerAnchor = "montyno";

    /// <summary>Re-arms the basic jump.</summary>
    public const string Ground = "Ground";

    /// <summary>Re-arms the basic jump and unlocks the super jump.</summary>
    public const string FullRearm = "Player2";

    public const string Deadly = "blocki";
    public const string Enemy = "Enemy";
    public const string Coin = "Money";
    public const string CoinAnchor = "Cash";
    public const string HeartAnchor = "Cash1";
    public const string DiamondAnchor = "Cash2";
    public const string TallyAnchor = "Totalcash";
    public const string PauseButton = "Pause";
}
