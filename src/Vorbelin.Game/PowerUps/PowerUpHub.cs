/*
 * Turns the shared PowerUp state into play: Frame picks up a start or an end, then derives the
 * switches, magnet, jump force and display from the colour it finds. Begin notices a start by
 * comparing Starts with startsSeen and sets off CountDown, which lowers TicksLeft between frames.
 * Rest clears the colour once the power-up no longer runs, so that the same frame already switches
 * the effects off.
 */
using static Vorbelin.Game.JarColour;

namespace Vorbelin.Game;

/// <summary>Turns the running colour into its effects on every frame, and counts it down.</summary>
[Named("timeleft")]
sealed class PowerUpHub : LookSwitcher
{
    const float SecondsPerCount = 0.09f;

    /// <summary>Where the number of starts stands at the least once the countdown has begun.</summary>
    const int StartWasSeen = 2;

    /// <summary>
    /// Indexed by the number of the JarColour, so the order here must follow the values of that
    /// enum.
    /// </summary>
    static readonly string[] ColourBools = ["plp", "plp2", "plp3", "plp4", "plp5", "plp6"];

    /// <summary>Its bools tell which colour runs, or ran last.</summary>
    [Named("anim")] public required Animator Display { get; set; }

    [Named("gauge")] public ScrollBar? Gauge { get; set; }
    [Named("started")] public Actions Started { get; set; } = Actions.None;
    [Named("ended")] public Actions Ended { get; set; } = Actions.None;

    int startsSeen;
    bool counting;

    PowerUp PowerUp => State<PowerUp>();

    [Named("bonus4")] public void ShowWhite() => Display.Set(ColourBools[(int)White], true);

    [Named("hudba")] public void DoNothing() { }

    protected override void Start()
    {
        PowerUp.TicksLeft = 0;
        Rest();
    }

    protected override void Frame()
    {
        var powerUp = PowerUp;
        if (powerUp.Colour == Green) powerUp.AssistantWasCalled = 0;
        if (!powerUp.IsRunning)
        {
            Rest();
            powerUp.Indicator = BonusIndicator.Neutral;
        }
        else if (powerUp.Starts != startsSeen) Begin();

        var colour = powerUp.Colour;
        SwitchGreen(colour == Green);
        SwitchBlue(colour == Blue);
        (powerUp.MagnetIsOn, powerUp.Heavy) = (colour == Yellow, colour == Red);
        State<JumpLocks>().Force = colour switch { Green => Feel.GreenJumpForce, Red => Feel.RedJumpForce, _ => Feel.JumpForce };

        if (colour is null) return;
        for (var index = 0; index < ColourBools.Length; index++) Display.Set(ColourBools[index], index == (int)colour);
        Gauge?.Share = (float)powerUp.TicksLeft / PowerUp.FullCount;
    }

    void Begin()
    {
        // A first start of 1 is raised to 2 on both sides; a later 3 differs from startsSeen and
        // begins again.
        startsSeen = PowerUp.Starts = int.Max(PowerUp.Starts, StartWasSeen);
        Started.Run();
        // A second loop would count twice as fast, so the running one goes on with whatever
        // TicksLeft now holds.
        if (!counting) Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        counting = true;
        while (PowerUp.TicksLeft > 0)
        {
            yield return Wait.Seconds(SecondsPerCount);

            // A crash may have ended it during the wait.
            if (PowerUp.TicksLeft > 0) PowerUp.TicksLeft--;
        }
        counting = false;
    }

    void Rest()
    {
        // Rest repeats on every idle frame, but startsSeen is 0 after the first, so Ended does not
        // run again.
        if (startsSeen > 0) Ended.Run();
        var powerUp = PowerUp;
        (powerUp.Colour, powerUp.Starts, startsSeen) = (null, 0, 0);
        powerUp.DraggingAssistant = powerUp.DraggingLastingAssistant = false;
    }
}
