namespace Vorbelin.Game;

static class JarColours
{
    static readonly string[] CounterKeys = ["zlutak", "green", "blue", "bila", "red", "fialova"];

    /// <summary>The key that holds how many jars of this colour the player owns.</summary>
    public static string CounterKey(this JarColour colour) => CounterKeys[(int)colour];
}
