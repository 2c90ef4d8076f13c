namespace Vorbelin.Game;

/// <summary>Lets a button put its object away.</summary>
[Named("test")]
sealed class Dismissable : Behaviour
{
    [Named("tt")] public void Dismiss() => Node.Active = false;
}

/// <summary>Drifts back to where it started whenever something moves it.</summary>
[Named("sd")]
sealed class Homing : Behaviour
{
    [Named("speed")] public float Speed { get; set; } = 0.1f;
    [Named("destination")] public Vector3 Home { get; set; }

    protected override void Start() => Home = Node.Position;

    protected override void Frame() => Node.Position = Vector3.Lerp(Node.Position, Home, float.Clamp(Speed * Clock.Delta, 0, 1));
}

/// <summary>Sounds for as long as the pointer rests on the character.</summary>
[Named("sound")]
sealed class HoverSound : Behaviour
{
    static readonly Tap OverCharacter = new(TapInput.Hover, Tag: Tags.Player);

    [Named("shootSound")] public required Sound Clip { get; set; }

    protected override void Frame()
    {
        if (OverCharacter.Fires(Simulation)) Play(Clip);
    }
}
