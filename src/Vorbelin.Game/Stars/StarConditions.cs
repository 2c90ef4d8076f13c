namespace Vorbelin.Game;

/// <summary>The two conditions for which a finished level gives its second and third star.</summary>
[Flags]
enum StarConditions { None = 0, Coins = 1, Heart = 2, Both = Coins | Heart }
