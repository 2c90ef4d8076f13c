/*
 * Sets, frame by frame, each chosen axis of the node's position to its start plus a sine or cosine
 * of one shared phase times that axis's amount. Start must have stored the starting place first.
 */
namespace Vorbelin.Game;

/// <summary>Swings about the place where it began, along any of the three axes.</summary>
[Named("rotationScript")]
sealed class Wiggler : Behaviour
{
    [NamedEach("wiggleX", "wiggleY", "wiggleZ")] public bool[] Wiggles { get; set; } = new bool[3];
    [NamedEach("xCos", "yCos", "zCos")] public bool[] ByCosine { get; set; } = new bool[3];
    [NamedEach("amountX", "amountY", "amountZ")] public float[] Amounts { get; set; } = new float[3];

    /// <summary>In radians a second.</summary>
    [Named("animationSpeed")] public float Speed { get; set; }

    [Named("animationProgres")] public float Phase { get; set; }

    Vector3 home;

    protected override void Start() => home = Node.Position;

    protected override void Frame()
    {
        // Axes that do not wiggle keep the node's current value, so something else may move it
        // along them.
        var position = Node.Position;
        for (var axis = 0; axis < Wiggles.Length; axis++)
            if (Wiggles[axis])
                position[axis] = home[axis] + (ByCosine[axis] ? float.Cos(Phase) : float.Sin(Phase)) * Amounts[axis];
        Node.Position = position;
        Phase += Speed * Clock.Delta;
    }
}
