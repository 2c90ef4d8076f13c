/*
 * Shows the first of two nodes for 5 seconds and then the second. Leave lowers the curtain and
 * loads the kind's next scene 3 seconds later.
 */
namespace Vorbelin.Game;

/// <summary>Holds a slide for a while before its button leads on.</summary>
sealed class HeldSlide(HeldSlide.Kind kind) : Slide
{
    public sealed record Kind(string Name, string Next) : IKind;

    public static readonly Kind[] Kinds = [new("nextys2", ThirdPicture), new("nextys3", TeachingRoom)];

    [Named("button")] public required Button Button { get; set; }
    [NamedEach("PlayrshopB", "PlayrshopA")] public required Node[] HeldThenReady { get; set; }

    protected override void Start() => Run(Hold());

    [Named("CallMePlease")]
    public void Leave()
    {
        FadeOut();
        Run(Scenes.LoadAfter(3, kind.Next));
    }

    IEnumerable<Wait> Hold()
    {
        HeldThenReady.ShowOnly(0);
        yield return Wait.Seconds(5);
        HeldThenReady.ShowOnly(1);
        // Hooked up only now, so a click during the hold does not reach Leave through this event.
        Button.Clicked += Leave;
    }
}
