namespace Vorbelin.Game;

static class NodeLists
{
    /// <summary>Switches one of these objects on and the others off.</summary>
    public static void ShowOnly(this Node[] nodes, int? shown)
    {
        for (var index = 0; index < nodes.Length; index++) nodes[index].Active = index == shown;
    }
}
