namespace Vorbelin.Platform;

/// <summary>Lays its children out in a row that slides as another object moves: child k is in the middle at x = k.</summary>
public sealed class Reel : Motion
{
    [Named("follows")] public required Node Position { get; init; }

    /// <summary>Units from one child to the next. A negative spacing moves a lone child along, as a page marker.</summary>
    [Named("spacing")] public required float Spacing { get; init; }

    /// <summary>The scale of the children to either side of the middle one.</summary>
    [Named("sideScale")] public float SideScale { get; init; } = 1;

    internal override void Advance()
    {
        // Setting out and arriving gently hides that the position itself moves at a constant speed.
        var page = float.Floor(Position.Position.X);
        var middle = page + Ease.Smooth.At(Position.Position.X - page);
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var child = Node.Children[index];
            var scale = float.Lerp(1, SideScale, float.Min(1, float.Abs(index - middle)));
            child.LocalPosition = child.LocalPosition with { X = (index - middle) * Spacing };
            child.LocalScale = new(scale, scale, 1);
        }
    }
}
