namespace Vorbelin.Game;

/// <summary>Stretches and moves its object from the screen shape that it was laid out for to the real one.</summary>
[Named("ResolutionFixer")]
sealed class ShapeFitter : Behaviour
{
    [Named("WorkingXorRatio")] public int WorkingWidth { get; set; }
    [Named("WorkingYorRatio")] public int WorkingHeight { get; set; }
    [Named("ChangeX")] public bool FitsAcross { get; set; }
    [Named("ChangeY")] public bool FitsDown { get; set; }

    /// <summary>For an object that lies on its side, whose own axes are swapped against the screen's.</summary>
    [Named("ChangeXRotated")] public bool FitsAcrossTurned { get; set; }

    [Named("ChangeYRotated")] public bool FitsDownTurned { get; set; }
    [Named("MainCamera")] public required Node Centre { get; set; }

    protected override void Start()
    {
        if (WorkingWidth <= 0 || WorkingHeight <= 0) return;

        var wider = (float)(Screen.Width * WorkingHeight) / (Screen.Height * WorkingWidth);
        var (across, down) = (new Vector2(wider, 1), new Vector2(1, 1 / wider));
        if (FitsAcross) Fit(across, across);
        if (FitsDown) Fit(down, down);
        if (FitsAcrossTurned) Fit(new(1, wider), across);
        if (FitsDownTurned) Fit(new(1 / wider, 1), down);
    }

    void Fit(Vector2 scale, Vector2 offset)
    {
        Node.LocalScale *= new Vector3(scale, 1);
        Node.Place = Centre.Place + (Node.Place - Centre.Place) * offset;
    }
}
