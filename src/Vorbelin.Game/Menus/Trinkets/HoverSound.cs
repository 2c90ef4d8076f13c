namespace Vorbelin.Game;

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
