namespace Vorbelin.Game;

/// <summary>The way out of an easy level: the second tap leads back to the star map.</summary>
[Named("Pausesystemeasy")]
sealed class MapGateToggle() : GateToggle(glowsAtPress: false)
{
    /// <summary>The first tap, for a button that keeps its press from the game, where it would be a jump.</summary>
    [Named("ask")] public void Ask() => Shut();

    /// <summary>For a player who thinks better of it. The next tap is a first tap again.</summary>
    [Named("stay")] public void Stay() => Run(Swing(shut: false));

    protected override void Shut()
    {
        State<CameraSettings>(CameraRig.Main).Zoom = 10;
        base.Shut();
    }

    protected override void TapAgain()
    {
        Glow(ready: true);
        Scenes.Load(SceneNames.StarMap);
    }
}
