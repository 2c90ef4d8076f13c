/*
 * Gives a slide's buttons their exits, most of which lower the curtain and load a scene named in
 * the kind's row. Start first sets out the slide's nodes, unless the row opts out.
 */
namespace Vorbelin.Game;

/// <summary>The ways out of a slide, for its buttons to call.</summary>
sealed class SlideButtons(SlideButtons.Kind kind) : Slide
{
    public sealed record Kind(string Name, (string Operation, string Scene)[] Ways, string Later, bool SetsStage = true) : IKind
    {
        /// <summary>
        /// Must keep the order of Ways, because Take gets the position of the operation: in
        /// "next2", Next2menu is way 2 and leads to "bbmenu".
        /// </summary>
        public string[] Operations => Array.ConvertAll(Ways, way => way.Operation);
    }

    public static readonly Kind[] Kinds =
    [
        new("next", [("Next1", ThirdPicture), ("Nextmenu", "texttstory0menu")], ThirdPicture, SetsStage: false),
        new("next2", [("Next1", TeachingRoom), ("Nextmenu", "texttstorymenu"), ("Next2menu", "bbmenu")], ThirdPicture),
        new("next3", [("Next1", "bb2"), ("Nextmenu", SceneNames.Hub), ("next3munu", "bb2menu")], SecondPicture),
        new("next4", [("Next1", "bb"), ("Nextmenu", "texttstorymenu")], ThirdPicture),
    ];

    [Named("PlayrshopA")] public Node? Hidden { get; set; }
    [NamedEach("PlayrshopB", "But")] public Node?[] Shown { get; set; } = [];

    protected override void Start()
    {
        // Only "next" stops here, and its nodes stay as the scene has them.
        if (!kind.SetsStage) return;
        Hidden?.Active = false;
        foreach (var node in Shown) node?.Active = true;
    }

    [NamedBy(nameof(Kind.Operations))]
    public void Take(int way) => FadeTo(kind.Ways[way].Scene);

    [Named("NextmenuBack")]
    public void BackToHub() => FadeTo(SceneNames.Hub);

    [Named("Next0")]
    public void CutToSecondPicture() => Scenes.Load(SecondPicture);

    /// <summary>
    /// Waits 2 seconds and leaves the curtain alone, unlike FadeTo, which asks for the scene right
    /// after lowering it.
    /// </summary>
    [Named("Example1")]
    public void LeaveShortly() => Run(Scenes.LoadAfter(2, kind.Later));

    void FadeTo(string scene)
    {
        FadeOut();
        Scenes.Load(scene);
    }
}
