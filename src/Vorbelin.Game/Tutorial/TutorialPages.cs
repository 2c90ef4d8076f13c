/*
 * A press runs Turn, which shows the next page at once but moves Page on only a second later.
 * Presses within that second repeat the same turn, so none skips a page. When Page is Finished, a
 * press loads the next scene instead.
 */
namespace Vorbelin.Game;

/// <summary>Turns five pages, at most one a second, and then leads to the practice room.</summary>
[Named("Lefttut")]
sealed class TutorialPages : Behaviour
{
    const int LastTurn = 3;
    const int Finished = 5;

    static readonly Tap Press = new(TapInput.Press, "Left", Test: HitTest.Point);

    [NamedEach("text", "text2", "text3", "text4", "text5")] public required Node[] Pages { get; set; }
    [NamedEach("obj", "obj3")] public Particles?[] TurnGlows { get; set; } = [];
    [NamedEach("obj2", "obj4")] public Particles?[] SkipGlows { get; set; } = [];
    [NamedEach("Left", "Right")] public required Collider[] Arrows { get; set; }
    [Named("Next")] public int Page { get; set; }

    protected override void Start()
    {
        foreach (var arrow in Arrows) arrow.Enabled = true;
        Pages.ShowOnly(Page = 0);
        DimGlows();
    }

    protected override void Frame()
    {
        if (!Press.Fires(Simulation)) return;
        if (Page == Finished) Scenes.Load("Push");
        else Run(Turn(Page));
    }

    IEnumerable<Wait> Turn(int from)
    {
        TurnGlows.Switch(on: true);
        Pages.ShowOnly(from + 1);
        yield return Wait.Seconds(1);
        DimGlows();
        // From 0 this gives 1, but from 3 it gives 5: the fifth page is already showing, so only
        // leaving remains.
        Page = from == LastTurn ? Finished : from + 1;
    }

    void DimGlows()
    {
        TurnGlows.Switch(on: false);
        SkipGlows.Switch(on: false);
    }
}
