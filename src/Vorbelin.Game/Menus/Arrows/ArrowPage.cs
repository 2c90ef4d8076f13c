namespace Vorbelin.Game;

/// <summary>The page that a pair of arrows has turned to.</summary>
sealed class ArrowPage(PageArrow.Kind kind) : SharedState
{
    [Named("Next")] public int Page { get; set; }

    /// <summary>There is no further page in this arrow's direction.</summary>
    [Named("LR")] public bool AtEnd => Page == kind.EndPage;
}
