namespace Vorbelin.Platform;

/// <summary>A picture on an object. Its idle motion is worked out as it is drawn, so scenery costs a tick nothing.</summary>
public class Sprite : Visual
{
    float? phase;

    /// <summary>With no picture it is a plain fill of its size.</summary>
    [Named("picture")] public Picture? Picture { get; set; }

    /// <summary>In units. A side given as 0 is the picture's own.</summary>
    [Named("size")] public Vector2 Size { get; set; }

    /// <summary>In units, from its object.</summary>
    [Named("offset")] public Vector2 Offset { get; init; }

    [Named("flip")] public bool IsMirrored { get; set; }

    /// <summary>Pictures that it shows in turn, once every period.</summary>
    [Named("frames")] public Picture[] Frames { get; init; } = [];

    [Named("period")] public float Period { get; init; } = 2;

    /// <summary>Degrees that it rocks to each side.</summary>
    [Named("sway")] public float Sway { get; init; }

    /// <summary>Units that it floats up and down.</summary>
    [Named("bob")] public float Bob { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    [Named("pulse")] public float Pulse { get; init; }

    /// <summary>Degrees a second that it turns.</summary>
    [Named("spin")] public float Spin { get; init; }

    /// <summary>The radius of a wheel: it turns as far as its object has travelled sideways.</summary>
    [Named("rolls")] public float RollingRadius { get; init; }

    internal override void Draw(Canvas canvas, in Placement place)
    {
        // Neighbours are a little out of step, so that a row of them ripples.
        phase ??= float.Abs(place.ToWorld.M31 * 0.07f + place.ToWorld.M32 * 0.05f);
        var turn = (float)((place.Time / Period + phase.Value) % 1);
        var picture = Frames.Length > 0 ? Frames[(int)(float.Abs(turn) * Frames.Length) % Frames.Length] : Picture;

        var local = Matrix3x2.CreateScale(IsMirrored ? -1 : 1, 1);
        if (Sway != 0 || Bob != 0 || Pulse != 0 || Spin != 0)
        {
            var wave = float.SinPi(2 * turn);
            local *= Matrix3x2.CreateScale(1 + Pulse * wave)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Sway * wave + (float)(Spin * place.Time % 360)));
            local.M32 = Bob * wave;
        }
        if (RollingRadius != 0) local *= Matrix3x2.CreateRotation(-place.ToWorld.M31 / RollingRadius);
        local.Translation += Offset;

        var natural = picture?.Size ?? new(Picture.PixelsPerUnit);
        var size = new Vector2(
            Size.X == 0 ? natural.X : Size.X * Picture.PixelsPerUnit,
            Size.Y == 0 ? natural.Y : Size.Y * Picture.PixelsPerUnit);
        var corner = -(picture?.Pivot ?? natural / 2) / natural * size;
        var toScreen = Placement.ArtToUnits * local * place.ToWorld * place.View;
        canvas.Draw(picture, Rect.Between(corner, corner + size), toScreen, place.Tint, Blend);
    }
}

/// <summary>A light or its flare: a picture that brightens what lies behind it.</summary>
public sealed class Light : Sprite
{
    public Light() => Blend = Blend.Add;
}
