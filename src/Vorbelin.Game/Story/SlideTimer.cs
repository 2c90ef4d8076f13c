/*
 * Waits 20 seconds from the start, lowers the curtain, and loads the kind's next scene 2 seconds
 * later, 22 in all, without reading any input.
 */
namespace Vorbelin.Game;

/// <summary>Moves on from a slide by itself.</summary>
sealed class SlideTimer(SlideTimer.Kind kind) : Slide
{
    public sealed record Kind(string Name, string Next) : IKind;

    public static readonly Kind[] Kinds = [new("nextys", SecondPicture), new("nextys1", TeachingRoom)];

    protected override void Start() => Run(Linger());

    IEnumerable<Wait> Linger()
    {
        yield return Wait.Seconds(20);
        FadeOut();
        Run(Scenes.LoadAfter(2, kind.Next));
    }
}
