namespace Vorbelin.Game;

/// <summary>A tap on the pause button shuts the gates, and once they have settled a second tap acts again.</summary>
abstract class GateToggle(HitTest test = HitTest.Ray, bool glowsAtPress = true) : PausePanel
{
    readonly Tap press = PressOnButton with { Test = test };
    readonly Tap release = ReleaseOnButton with { Test = test };

    protected bool IsShut { get; set; }

    protected override void Start() => Button?.Active = true;

    protected override void Frame()
    {
        if (glowsAtPress && press.Fires(Simulation)) ReadyGlow?.Enabled = true;
        if (!release.Fires(Simulation)) return;

        if (IsShut) TapAgain();
        else Shut();
    }

    protected virtual void Shut() => Run(Swing(shut: true));

    protected virtual void TapAgain() => Run(Swing(shut: false));

    protected virtual IEnumerable<Wait> Swing(bool shut)
    {
        MoveGates(shut);
        yield return Wait.Seconds(1);
        ShowSettled(shut);
        IsShut = shut;
        Run(DimSoon());
    }

    protected void MoveGates(bool shut)
    {
        Glow(ready: false);
        Play(Clip);
        if (shut) ShutGates();
        else OpenGates();
    }

    protected void ShowSettled(bool shut)
    {
        Glow(ready: true);
        Button?.Active = !shut;
    }
}

[Named("Pausesystemone")]
sealed class PlainGateToggle : GateToggle;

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

/// <summary>Has a shop button on its gates, which can be tapped only while they are shut.</summary>
[Named("Pausesystemenu")]
sealed class ShopGateToggle() : GateToggle(HitTest.Point)
{
    [Named("shop")] public required Box3D ShopButton { get; set; }
    [NamedEach("obj3", "obj5")] public Particles?[] OpenedGlows { get; set; } = [];
    [NamedEach("obj4", "obj6")] public Particles?[] ShopGlows { get; set; } = [];

    protected override void Start()
    {
        base.Start();
        ShopButton.Enabled = false;
    }

    protected override IEnumerable<Wait> Swing(bool shut)
    {
        MoveGates(shut);
        ShopGlows.Switch(on: true);
        ShopButton.Enabled = shut;
        yield return Wait.Seconds(1);

        ShowSettled(shut);
        if (!shut)
        {
            OpenedGlows.Switch(on: true);
            ShopGlows.Switch(on: false);
        }
        yield return Wait.Seconds(1);

        IsShut = shut;
        ReadyGlow?.Enabled = false;
        if (!shut) OpenedGlows.Switch(on: false);
    }
}
