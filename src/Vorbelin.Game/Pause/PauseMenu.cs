/*
 * Offers two kinds of pause. Open stops the clock and shows the menu, while Hold leaves the clock
 * alone and freezes the characters' bodies. Close and Release both end in Resume, which undoes
 * either kind, so it does not matter which one came before.
 */
namespace Vorbelin.Game;

/// <summary>The pause menu of every level. Buttons work it: it stops time, or only holds the characters.</summary>
[Named("Pausesystem")]
sealed class PauseMenu : PausePanel
{
    [NamedEach("player1", "player2", "player3", "player4", "player5", "player6", "player7")]
    public required Body[] Characters { get; set; }

    [Named("info")] public required Node Menu { get; set; }
    [Named("stena")] public Node? Shade { get; set; }
    [Named("picture")] public Node? HiddenWhileOpen { get; set; }

    [Named("PauseO")]
    public void Open()
    {
        State<JumpLocks>().Paused = true;
        Switch(open: true);
        Clock.Scale = 0;
    }

    [Named("PauseC")]
    public void Close()
    {
        Switch(open: false);
        Release();
    }

    [Named("Lvlopen")] public void Hold() => SetHeld(true);

    [Named("Lvlclose")] public void Release() => Run(Resume());

    /// <summary>
    /// ShowMenu rather than Switch, so that a level begins without the clip and the glow.
    /// </summary>
    protected override void Start() => ShowMenu(false);

    IEnumerable<Wait> Resume()
    {
        Clock.Scale = 1;
        SetHeld(false);
        yield return Wait.Seconds(0.5f);
        // Written half a second late, so the gates' state becomes running only after bodies and
        // jumps are free.
        State<LevelPauseState>().Value = PauseState.Running;
    }

    void SetHeld(bool held)
    {
        foreach (var body in Characters) (body.IsKinematic, body.IsSimulated) = (held, !held);
        State<JumpLocks>().Paused = held;
    }

    void Switch(bool open)
    {
        ShowMenu(open);
        HiddenWhileOpen?.Active = !open;
        Glow(ready: open);
        Play(Clip);
    }

    void ShowMenu(bool open)
    {
        Menu.Active = open;
        Shade?.Active = open;
        Button?.Active = !open;
    }
}
