namespace Vorbelin.Game;

/// <summary>The display's twin keeps values of its own, which the death zone leaves alone.</summary>
[Named("ScorePrf")]
sealed class TwinResultState : OldResultState;
