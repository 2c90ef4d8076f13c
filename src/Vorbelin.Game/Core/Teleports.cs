namespace Vorbelin.Game;

static class Teleports
{
    /// <summary>
    /// Puts an object somewhere else in the plane. It keeps its depth and arrives at rest, and a character lets go of its
    /// rope, which would otherwise pull it straight back.
    /// </summary>
    public static void PutAt(this Node node, Vector2 place)
    {
        foreach (var grip in node.All<RopeGrip>()) grip.LetGo();
        node.Place = place;
        node.Maybe<Body>()?.Stop();
    }
}
