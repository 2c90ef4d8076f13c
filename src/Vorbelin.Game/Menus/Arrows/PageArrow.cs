/*
 * Turns pages with a pair of arrows that each keep a page number, held equal. Frame sorts the
 * taps: a press lights the glow, a release on the arrow's tag runs Turn, or Blink at the last
 * page, and a release on its name runs Lock. Turn sets the animators and, a second later, writes
 * the new page to both arrows. Lock meanwhile disables both colliders and runs the inherited
 * Chase.
 */
namespace Vorbelin.Game;

/// <summary>One of the two arrows that turn a row of pages. Both are deaf while a page turns.</summary>
sealed class PageArrow(PageArrow.Kind kind) : GlowChaser
{
    public sealed record Kind(string Name, string Partner, bool Forward, int Pages, float LockSeconds = 2) : IKind
    {
        public string[] LayerNames { get; init; } = [];

        /// <summary>Its object's name and tag. An arrow is called after the way that the pages slide.</summary>
        public string Word => Forward ? "Left" : "Right";

        public string PartnerField => Forward ? "RightCol" : "LeftCol";
        /// <summary>
        /// Of 7 pages, numbered from 0, the forward arrow ends at 6 and the back arrow at 0.
        /// </summary>
        public int EndPage => Forward ? Pages - 1 : 0;
    }

    static readonly string[] WorldLayers = ["animGreen", "animRed", "animBlue"];

    public static readonly Kind[] Kinds =
    [
        new("Left", Partner: "Right", Forward: true, Pages: 7) { LayerNames = WorldLayers },
        new("Right", Partner: "Left", Forward: false, Pages: 7, LockSeconds: 1) { LayerNames = WorldLayers },
        new("Leftlvl", Partner: "Rightlvl", Forward: true, Pages: 16),
        new("Rightlvl", Partner: "Leftlvl", Forward: false, Pages: 16),
    ];

    static readonly Tap Press = new(TapInput.Press, Test: HitTest.Point);
    static readonly Tap Release = new(TapInput.Release, Test: HitTest.Point);

    [Named("anim")] public required Animator Pages { get; set; }
    [NamedBy(nameof(Kind.LayerNames))] public required Animator[] Layers { get; set; } = [];
    [NamedBy(nameof(Kind.PartnerField))] public required Collider Partner { get; set; }
    [Named("Open")] public Sound? TurnSound { get; set; }

    /// <summary>Keeps taps from the buttons behind it while a page turns.</summary>
    [Named("maincolider")] public required Box3D Shield { get; set; }

    ArrowPage Shown => State<ArrowPage>(kind);

    protected override void Start() => (Shown.Page, Shield.Enabled) = (0, false);

    protected override void Frame()
    {
        if (Release.Hit(Simulation) is { } hit)
        {
            if (hit.Tag == kind.Word) Run(Shown.AtEnd ? Blink() : Turn());
            // Turn changes the page only after its wait, so this check still sees the page from
            // before the tap.
            if (hit.Name == kind.Word && !Shown.AtEnd) Run(Lock());
        }
        if (Press.Hit(Simulation)?.Name == kind.Word && !Shown.AtEnd) PressGlow.Enabled = true;
    }

    IEnumerable<Wait> Turn()
    {
        var page = Shown.Page + (kind.Forward ? 1 : -1);
        // A step has the number of its lower page, so 3 to 4 and 4 to 3 are both step 3.
        var step = int.Min(Shown.Page, page);
        Play(TurnSound);
        Pages.Set(PageBools.Of(kind.Word, step), true);
        // The level arrows have no layers and must skip this, as their steps run to 14 and
        // Backgrounds ends at 5.
        if (Layers.Length > 0) Layers.SetBackgrounds(step, kind.Forward);
        yield return Wait.Seconds(1);
        Pages.Set(PageBools.Of(kind.Word, step), false);
        Shown.Page = State<ArrowPage>(Kinds.Named(kind.Partner)).Page = page;
    }

    IEnumerable<Wait> Lock()
    {
        SetLocked(true);
        Run(Chase("rotate"));
        // Chase runs on its own for two seconds, so the back arrow of the worlds, locked for 1, is
        // free before the glows end.
        yield return Wait.Seconds(kind.LockSeconds);
        SetLocked(false);
    }

    void SetLocked(bool locked) => (Node.Get<Collider>().Enabled, Partner.Enabled, Shield.Enabled) = (!locked, !locked, locked);
}
