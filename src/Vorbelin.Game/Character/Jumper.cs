/*
 * Reads the pointer along two paths that meet in TakeOff: Frame sees a press anywhere and makes
 * the basic jump, while Pressed and Released frame a drag that ends in the super jump. The shared
 * JumpLocks gate both and hold their force. TakeOff starts the airTime countdown, Frame runs it
 * down, and Land judges by it how hard the landing was and re-arms the basic jump. The shared
 * PowerUp is read on every frame for the bubble, the face and gravity.
 */
namespace Vorbelin.Game;

/// <summary>
/// Turns the pointer into jumps. A press anywhere makes the basic jump, once for each landing. A drag from the character
/// makes the super jump, as often as the player likes. It also pulls the faces and makes the sounds that go with them.
/// </summary>
[Named("guijump")]
sealed class Jumper : Behaviour
{
    const string ResetObject = "Gaga";

    /// <summary>
    /// The numbers are indices into Faces, so the order must match face1 to face4. None is 4, past
    /// the last of them.
    /// </summary>
    enum Face { Normal, Falling, Jumping, Dazed, None }

    [NamedEach("bubleyelow", "bublegreen", "bubleblue", "bublewhite", "bublered", "bublefial")]
    public required Node[] Bubbles { get; set; }

    [NamedEach("face1", "face2", "face3", "face4")] public required Node[] Faces { get; set; }
    [Named("ociopen")] public required Node OpenEyes { get; set; }
    [Named("ociclose")] public required Node ClosedEyes { get; set; }
    [Named("Game")] public required Sprite AimIndicator { get; set; }
    [Named("Game2")] public required Sprite JumpIndicator { get; set; }
    [Named("Game3")] public required Sprite AssistantIndicator { get; set; }

    [NamedEach("shootSound", "shootSound2", "shootSound3", "shootSoundA", "shootSound2B", "shootSound3C")]
    public required Sound[] BasicSounds { get; set; }

    [NamedEach("shootSound4", "shootSound5", "shootSound6")] public required Sound[] SuperSounds { get; set; }
    [Named("pada")] public required Sound FallSound { get; set; }
    [Named("dlouhypad")] public required Sound HardLandingSound { get; set; }

    readonly Drag drag = new();
    readonly LeapForecast forecast = new();
    /// <summary>
    /// Seconds left before a flight counts as a long fall; below 0 it is one. It goes on counting
    /// down on the ground.
    /// </summary>
    float airTime = 10;
    bool fallIsDue;
    bool inBubble;
    bool dazed;
    /// <summary>
    /// Lets the normal face come back once after a power-up. Without it, WearPowerUp would wipe out
    /// the jumping, falling and dazed faces on every frame.
    /// </summary>
    bool faceRestored;
    /// <summary>
    /// One landing can bring several ground contacts; this lets only the first move on to the next
    /// jump sound.
    /// </summary>
    bool landingCounted;
    int basicSound;
    int superSound;

    JumpLocks Locks => State<JumpLocks>();
    Body Body => Node.Get<Body>();

    protected override void Start()
    {
        (airTime, inBubble, dazed, fallIsDue) = (2.5f, false, false, false);
        Show(Face.Normal);
        ShowBubble(null);
        ShowEyes(open: true);
        Locks.Force = Feel.FirstJumpForce;
        AssistantIndicator.Enabled = JumpIndicator.Enabled = AimIndicator.Enabled = false;
        Locks.BasicSpent = Locks.SuperLocked = Locks.Paused = false;
    }

    protected override void Frame()
    {
        airTime -= Clock.Delta;
        // fallIsDue makes this happen once a flight: 2 seconds after a basic jump, 1.5 after a
        // super jump.
        if (airTime < 0 && fallIsDue)
        {
            Show(Face.Falling);
            fallIsDue = false;
            Play(FallSound);
        }

        var powerUp = State<PowerUp>();
        WearPowerUp(powerUp);
        AssistantIndicator.Enabled = powerUp.DraggingAssistant;

        if (Input.WasReleased(Control.Pointer))
        {
            JumpIndicator.Enabled = AimIndicator.Enabled = false;
            ShowEyes(open: true);
        }
        if (Input.WasPressed(Control.Pointer) && !Locks.Paused)
        {
            // Must be read before BasicJump, which sets BasicSpent; the other way round the
            // indicator would never show.
            JumpIndicator.Enabled = !Locks.BasicSpent;
            if (!Locks.BasicSpent) BasicJump();
        }

        // While a power-up floats and another weighs down at once, gravity stays as it was last
        // set.
        if (!(powerUp.Floating && powerUp.Heavy))
            Body.GravityScale = powerUp.Floating ? Feel.GreenGravityScale : powerUp.Heavy ? Feel.RedGravityScale : 1;
        ForecastLeap();
    }

    protected override void Pressed()
    {
        // The drag begins even when the super jump is locked, so that it has its starting point if
        // the lock is lifted before the release.
        drag.Begin(PointerInWorld);
        if (!Locks.SuperLocked) AimIndicator.Enabled = true;
    }

    protected override void Released()
    {
        if (Locks.SuperLocked) return;

        var push = drag.ForceAt(PointerInWorld, Locks.Force);
        TakeOff(push, secondsUntilFalling: 1.5f);
        // A zero push still goes through TakeOff, with its face and countdown, but is not counted
        // as a leap.
        if (push != Vector2.Zero) State<JumpTally>().Leaps++;
        if (inBubble) return;
        Play(SuperSounds[superSound]);
        superSound = (superSound + 1) % SuperSounds.Length;
    }

    protected override void Collided(Node other)
    {
        // Start goes first, so if the same object is also ground, Land finds airTime at 2.5 and
        // does not daze the character.
        if (other.Name == ResetObject) Start();
        if (other.Tag == Tags.Ground) Land();
        if (other.Tag == Tags.FullRearm) Locks.BasicSpent = Locks.SuperLocked = false;
    }

    /// <summary>
    /// While a drag is held, the aim indicator shows the way that letting go now would send the character. Once the exit
    /// has locked the leap, only the ring stays.
    /// </summary>
    void ForecastLeap()
    {
        if (AimIndicator.Node.Maybe<DottedPath>() is not { } dots) return;
        if (!AimIndicator.IsLive || Locks.SuperLocked)
        {
            dots.Clear();
            return;
        }

        // While green runs, the same release also flings the character.
        var force = Locks.Force + (Node.Maybe<GreenFling>()?.ThrowForce ?? 0);
        // Uses the same drag and ForceAt as Released, so a change to how the push is worked out
        // must reach both.
        forecast.Trace(dots, Body, Node.Get<CircleCollider>(), Physics.LiveColliders, drag.ForceAt(PointerInWorld, force));
    }

    void BasicJump()
    {
        TakeOff(new(0, Locks.Force), secondsUntilFalling: 2);
        State<JumpTally>().Hops++;
        ShowEyes(open: false);
        if (!inBubble) Play(BasicSounds[basicSound]);
        Locks.BasicSpent = true;
        (Body.IsKinematic, Body.IsSimulated) = (false, true);
    }

    void TakeOff(Vector2 force, float secondsUntilFalling)
    {
        (airTime, fallIsDue, landingCounted) = (secondsUntilFalling, true, false);
        Show(Face.Jumping);
        Body.AddForce(force);
    }

    /// <summary>Re-arms the basic jump. After a long fall the character is dazed as well.</summary>
    void Land()
    {
        // A basic jump allows 2 seconds, so landing after 2.3 finds airTime at -0.3 and dazes.
        // Setting airTime back to 2 keeps further contacts of this landing from dazing again. In a
        // bubble there is no daze.
        if (!inBubble && airTime < 0)
        {
            Play(HardLandingSound);
            (dazed, fallIsDue, airTime) = (true, false, 2);
            Run(Blink());
            Run(Reel());
        }
        if (airTime > 0 && !dazed)
        {
            // The countdown runs on after landing; without this the falling face and sound would
            // come up on the ground.
            fallIsDue = false;
            Show(Face.Normal);
        }

        (Locks.BasicSpent, Locks.ShowsGui) = (false, true);
        if (airTime <= 0 || landingCounted) return;
        landingCounted = true;
        basicSound = (basicSound + 1) % BasicSounds.Length;
    }

    IEnumerable<Wait> Blink()
    {
        ShowEyes(open: false);
        yield return Wait.Seconds(0.2f);
        ShowEyes(open: true);
    }

    /// <summary>
    /// Runs beside Blink, whose eyes reopen at 0.2 seconds, just as the dazed face appears. Land
    /// leaves the face alone until dazed clears at 0.7.
    /// </summary>
    IEnumerable<Wait> Reel()
    {
        Show(Face.Jumping);
        yield return Wait.Seconds(0.2f);
        Show(Face.Dazed);
        yield return Wait.Seconds(0.5f);
        Show(Face.Normal);
        dazed = false;
    }

    void WearPowerUp(PowerUp powerUp)
    {
        if (powerUp.Colour is not null)
        {
            Show(Face.None);
            (inBubble, faceRestored) = (true, false);
            ShowBubble(powerUp.Colour);
        }
        // A power-up that runs without a colour keeps the bubble and hidden face as they are; they
        // are undone only once nothing runs.
        if (powerUp.IsRunning) return;

        ShowBubble(null);
        inBubble = false;
        if (!faceRestored) Show(Face.Normal);
        faceRestored = true;
    }

    void Show(Face face) => Faces.ShowOnly((int)face);

    /// <summary>
    /// The colour's number is the index into Bubbles, so both orders must agree; null shows none.
    /// </summary>
    void ShowBubble(JarColour? colour) => Bubbles.ShowOnly((int?)colour);

    void ShowEyes(bool open) => (OpenEyes.Active, ClosedEyes.Active) = (open, !open);
}
