namespace Vorbelin.Game;

/// <summary>Starts its colour at every touch of the character, and stays where it is.</summary>
sealed class ColourPickup(ColourPickup.Kind kind) : ColourSource
{
    public sealed record Kind(string Name, JarColour Colour) : IKind;

    public static readonly Kind[] Kinds =
        [new("zoomyellow", JarColour.Yellow), new("zoomwhite", JarColour.Green), new("zoomorange", JarColour.Red)];

    protected override void Touched(Node other)
    {
        if (other.Name == Names.CharacterCore) Give(kind.Colour);
    }
}
