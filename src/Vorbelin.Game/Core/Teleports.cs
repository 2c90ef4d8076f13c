namespace Vorbelin.Game;

static class Teleports
{
    /// <summary>Puts an object somewhere else in the plane. It keeps its depth and arrives at rest.</summary>
    public static void PutAt(this Node node, Vector2 place)
    {
        node.Place = place;
        node.Maybe<Body>()?.Stop();
    }
}
