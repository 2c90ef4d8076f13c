namespace Vorbelin.Game;

/// <summary>Something in a level that starts a colour without a jar, and paints a few objects in its own tint.</summary>
abstract class ColourSource : Behaviour
{
    [Named("obj")] public Sprite? Shown { get; set; }
    [NamedEach("obj2", "obj3", "obj4")] public Visual?[] Painted { get; set; } = [];

    Colour firstTint = Colour.White;

    Colour Tint => Node.Maybe<Sprite>()?.Tint ?? Colour.White;

    protected override void Start() => firstTint = Tint;

    protected void Give(JarColour colour)
    {
        Shown?.Tint = Tint;
        foreach (var visual in Painted) visual?.MaterialTint = firstTint;
        State<PowerUp>().Start(colour);
        Shown?.Node.Active = true;
    }
}
