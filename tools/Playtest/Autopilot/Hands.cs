namespace Vorbelin.Playtesting;

/// <summary>All of the autopilot's input goes through here, and is held to what a person can do.</summary>
sealed class Hands(Playtest playtest, int seed, Skill? skill = null)
{
    public const int ShortestDrag = 9;
    public const int Pause = 24;
    public const int TapTicks = 3;
    public const int SuperJumpsInARow = 2;

    public const float DragPixels = 260;

    readonly Dice dice = new(seed);

    // The hands' timing has dice of its own, so that a steady pair throws the others as it always did.
    readonly Dice timing = new(seed ^ 0x5EED);

    public Skill Skill { get; } = skill ?? Skill.Practised;

    /// <summary>Sees each tick once it has run.</summary>
    public Action? Watch { get; set; }

    /// <summary>The screen point of the last press.</summary>
    public Vector2 PressedAt { get; private set; }

    /// <summary>The last tick that has run. Input that is given now arrives in the next.</summary>
    public long Now => Game.Clock.Ticks;

    public long ReadyAt { get; private set; }
    public long? DownSince { get; private set; }
    public bool IsReady => DownSince is null && Now + 1 >= ReadyAt;
    public bool IsDragging { get; private set; }

    /// <summary>Since the character last touched anything solid, or last had a power-up.</summary>
    public int SuperJumps { get; private set; }

    public bool MaySuperJump => SuperJumps < SuperJumpsInARow;

    Simulation Game => playtest.Game;

    public void Tick()
    {
        var releasing = DownSince is null && ReadyAt == Now + 1 + Pause;
        playtest.Tick();
        Watch?.Invoke();
        if (releasing || SuperJumps == 0 || Game.Stage.FindTagged(Tags.Player) is not { } character) return;

        // Brushing past a rope is no contact, but catching it is.
        var touchesSolid = Game.Physics.ContactsOf(character).Any(contact =>
            contact.Kind == ContactKind.Collision && contact.Other.Maybe<Collider>() is { IsPassable: false });
        if (touchesSolid || Props.GripOf(playtest, character) is not null || playtest.State<PowerUp>().IsRunning) SuperJumps = 0;
    }

    /// <summary>How many ticks after its plan the next press or release comes; before it, if negative.</summary>
    public int Lateness() => Skill.TimingError == 0 ? 0 : timing.Whole(-Skill.TimingError, Skill.TimingError + 1);

    public bool IsOnScreen(Vector2 point) => Rect.Between(default, Game.Screen.Size).Contains(point);

    public void Press(Vector2 point)
    {
        Require(IsReady, "press so soon after the last gesture");
        Require(IsOnScreen(point), "press outside the screen");
        (DownSince, PressedAt) = (Now + 1, point);
        Game.Send(InputEvent.Press(Control.Pointer, point));
    }

    /// <summary>Ends a tap.</summary>
    public void Lift()
    {
        Require(!IsDragging, "end a drag without an aim");
        Release(Game.Input.PointerPosition);
    }

    public void BeginSuperJump(Vector2 point)
    {
        Require(MaySuperJump, "make a third super jump in a row");
        Press(point);
        IsDragging = true;
    }

    /// <summary>Lets go in a direction from a point of the screen, give or take the error of aim.</summary>
    public void EndSuperJump(Vector2 from, float degrees)
    {
        Require(Now + 1 - DownSince >= ShortestDrag, "drag so quickly");
        var way = Astray(Vectors.AtDegrees(degrees)) * new Vector2(1, -1);
        var reach = DragPixels;
        while (reach > 30 && !IsOnScreen(from + way * reach)) reach -= 10;
        SuperJumps++;
        Release(from + way * reach);
    }

    /// <summary>The whole of a gesture that is no jump: a tap or, with a distance, a drag.</summary>
    public void Handle(Func<Vector2> point, Vector2 pixels = default)
    {
        while (!IsReady) Tick();
        var (from, by) = (point(), Astray(pixels));
        var ticks = pixels == default ? TapTicks : 2 * ShortestDrag;
        Press(from);
        for (var tick = 1; tick < ticks; tick++)
        {
            Tick();
            Game.Send(InputEvent.Move(Vector2.Clamp(from + by * tick / (ticks - 1), default, Game.Screen.Size)));
        }
        Tick();
        Lift();
        Tick();
    }

    public void Hit(Control key)
    {
        while (!IsReady) Tick();
        Game.Send(InputEvent.Press(key, Game.Input.PointerPosition));
        for (var tick = 0; tick < TapTicks; tick++) Tick();
        Game.Send(InputEvent.Release(key, Game.Input.PointerPosition));
        ReadyAt = Now + 1 + Pause;
        Tick();
    }

    static void Require(bool allowed, string what)
    {
        if (!allowed) throw new InvalidOperationException($"a person cannot {what}");
    }

    Vector2 Astray(Vector2 aim)
    {
        var error = dice.Between(-Skill.AimError, Skill.AimError);
        return Vector2.Transform(aim, Matrix3x2.CreateRotation(float.DegreesToRadians(error)));
    }

    void Release(Vector2 point)
    {
        Game.Send(InputEvent.Release(Control.Pointer, Vector2.Clamp(point, default, Game.Screen.Size)));
        (DownSince, IsDragging, ReadyAt) = (null, false, Now + 1 + Pause);
    }
}
