namespace Vorbelin.Game;

/// <summary>When asked, brings its object back between the screen's left and right edges.</summary>
[Named("sc")]
sealed class EdgeKeeper : Behaviour
{
    [Named("update")]
    public void KeepOnScreen()
    {
        var point = Camera.ScreenPointOf(Node.Position);
        if (point.X < 0 || point.X > Screen.Width)
            Node.Position = Camera.WorldPointAt(point with { X = float.Clamp(point.X, 0, Screen.Width) }, Node);
    }
}
