namespace Vorbelin.Game;

/// <summary>The object names that more than one behaviour looks for.</summary>
static class Names
{
    public const string Character = "Theplayer";

    /// <summary>The rolling stone that the camera watches and that brings other stones down.</summary>
    public const string Boulder = "bo517x";

    /// <summary>The part of the character that free colours and popping enemies answer to.</summary>
    public const string CharacterCore = "Playeri";

    public const string Rocket = "Rocket2D";
}
