using static Vorbelin.Game.JarColour;

namespace Vorbelin.Game;

/// <summary>A jar that lies in a level and adds one to its colour's count.</summary>
sealed class Jar(Jar.Kind kind) : ContactSwitch(Cue.PlayerEnters)
{
    public sealed record Kind(string Name, JarColour Colour, string HiddenField = "Green") : IKind;

    /// <summary>In the order of the colours.</summary>
    public static readonly Kind[] Kinds =
    [
        new("bankazluta", Yellow),
        new("bankagreen", Green),
        new("bankablue", Blue),
        new("bankabila", White, HiddenField: "White"),
        new("bankared", Red),
        new("bankafialova", Purple),
    ];

    [NamedBy(nameof(Kind.HiddenField))] public required Node Hidden { get; set; }

    protected override void Act()
    {
        State<JarNews>(kind).JustTaken = true;
        Save.Add(kind.Colour.CounterKey(), 1);
        Hidden.Active = false;
    }
}
