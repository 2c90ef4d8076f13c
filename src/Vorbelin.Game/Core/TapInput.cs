namespace Vorbelin.Game;

/// <summary>When a tap button looks at what lies under the pointer. The pointer is also "Fire1" and the first touch.</summary>
enum TapInput
{
    Press,
    Release,

    /// <summary>On every frame on which the button or a finger is down.</summary>
    Hold,

    /// <summary>On every frame.</summary>
    Hover,
}
