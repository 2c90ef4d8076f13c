namespace Vorbelin.Platform;

/// <summary>Fills the view with the stretch of a gradient that lies around the camera's height.</summary>
public sealed class Sky : Visual
{
    [Named("colours")] public required Gradient ByHeight { get; init; }

    /// <summary>How much of the gradient one screen shows.</summary>
    [Named("span")] public float Span { get; init; } = 40;

    internal override void Draw(Canvas canvas, in Placement place)
    {
        var view = canvas.List.Viewport;
        var span = canvas.Overview?.Height ?? Span;
        var bands = (int)float.Ceiling(span / 5);
        for (var band = 0; band < bands; band++)
        {
            var top = canvas.Eye.Y + span * (0.5f - (float)band / bands);
            canvas.Fill(
                Rect.Between(
                    new(view.X, view.Y + view.Height * band / bands),
                    new(view.Max.X, view.Y + view.Height * (band + 1) / bands)),
                Matrix3x2.Identity, ByHeight.At(top) * place.Tint, ByHeight.At(top - span / bands) * place.Tint);
        }
    }
}
