namespace Vorbelin.Game;

/// <summary>The power-up that is running, and the switches through which it acts.</summary>
[Named("timeleft")]
sealed class PowerUp : SharedState
{
    public const int FullCount = 100;

    /// <summary>Counts down from 100. At 0 no power-up runs.</summary>
    [Named("timerThreeT")] public int TicksLeft { get; set; }

    /// <summary>Raised by every start, and back at 0 once none runs.</summary>
    [Named("tim")] public int Starts { get; set; }

    /// <summary>Set by a start, and taken away by the hub once the count is at 0.</summary>
    public JarColour? Colour { get; set; }

    [NamedEach("Bonuse1", "Bonuse2", "Bonuse3", "Bonuse4", "Bonuse5", "Bonuse6")]
    public bool[] ColourFlags => [.. Enum.GetValues<JarColour>().Select(colour => colour == Colour)];

    [Named("zoom.zero")] public bool Floating { get; set; }
    [Named("zoomrott.zerot")] public bool Heavy { get; set; }
    [Named("nkk.power")] public float FlingForce { get; set; }
    [Named("Coine.chasing")] public bool MagnetIsOn { get; set; }
    [Named("Coine.chaseRange")] public int MagnetRange { get; set; } = 10;
    [Named("AddBonusyw1a.num")] public int Indicator { get; set; }
    [Named("bonuswhite.smarty")] public int AssistantWasCalled { get; set; }
    [Named("bonuswhite.smart")] public int Assistants { get; set; }
    [Named("nkk1.Game")] public bool DraggingAssistant { get; set; }
    [Named("nkk2.Game")] public bool DraggingLastingAssistant { get; set; }

    public bool IsRunning => TicksLeft != 0;

    /// <summary>Runs a colour for the full count, in place of any that was running.</summary>
    public void Start(JarColour colour) => (TicksLeft, Starts, Colour) = (FullCount, Starts + 1, colour);
}
