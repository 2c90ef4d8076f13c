/*
 * Polls the tap of its kind and runs Leave, which plays clips, counts the tap and shuts gates
 * before any wait, and loads the scene after it. DrawGui shows its label once Leave has set
 * SaysLoading.
 */
namespace Vorbelin.Game;

/// <summary>A tap button that loads a scene, perhaps with a sound, behind the gates or after a wait.</summary>
sealed partial class SceneButton(SceneButton.Kind kind) : GateKeeper
{
    [NamedBy(nameof(Kind.Clips))] public Sound?[] Clips { get; set; } = [];
    [Named("score")] public GuiSkin? Skin { get; set; }
    [Named("GUIEnabled")] public bool SaysLoading { get; set; }

    protected override void Frame()
    {
        if (kind.Tap.Fires(Simulation)) Run(Leave());
    }

    protected override void DrawGui(Gui gui)
    {
        if (!SaysLoading) return;
        gui.Skin = Skin;
        gui.Label(Screen.Middle(), "Loading");
    }

    IEnumerable<Wait> Leave()
    {
        foreach (var clip in Clips) Play(clip);
        if (kind.Counter is { } key) Save.Add(key, 1);
        if (kind.ShutsGates) ShutGates();
        // With no delay the routine never yields here and goes straight on to the load.
        if (kind.Delay > 0) yield return Wait.Seconds(kind.Delay);
        SaysLoading = kind.SaysLoading;
        Scenes.Load(kind.Target);
    }
}
