namespace Vorbelin.Game;

/// <summary>A hook that is pulled by a touch, and opens a door.</summary>
[Named("hook")]
sealed class Hook() : ContactSwitch(Cue.PlayerEnters)
{
    [Named("animator")] public required Animator Pulled { get; set; }
    [Named("animator2")] public required Animator Door { get; set; }
    [Named("Cols")] public required Node Revealed { get; set; }

    protected override void Start() => Revealed.Active = false;

    protected override void Act()
    {
        Door.Set("Opening", true);
        Pulled.Set("Hooking", true);
        Revealed.Active = true;
    }
}
