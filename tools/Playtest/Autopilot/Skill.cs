namespace Vorbelin.Playtesting;

/// <summary>How much the autopilot sees, and how steady its hands are.</summary>
/// <param name="AimError">Degrees by which a drag may go astray, either way.</param>
/// <param name="TimingError">Ticks by which a press or a release may come before or after its plan.</param>
/// <param name="SeesOnlyTheScreen">
/// It knows only what is on the screen or has been on it during the attempt, and how a thing moves only once it has
/// watched it.
/// </param>
/// <param name="DragsOnGlass">
/// A drag ends where the finger has gone from its press on the screen, however the camera moved meanwhile.
/// </param>
sealed record Skill(float AimError, int TimingError, bool SeesOnlyTheScreen, bool DragsOnGlass)
{
    /// <summary>Steady hands, and eyes on the whole neighbourhood.</summary>
    public static readonly Skill Practised = new(4, 0, SeesOnlyTheScreen: false, DragsOnGlass: false);

    /// <summary>A newcomer, who sees what the screen shows and moves a finger on glass.</summary>
    public static readonly Skill Novice = new(8, 6, SeesOnlyTheScreen: true, DragsOnGlass: true);

    /// <summary>A person's eyes learn how a thing moves by watching it for this long.</summary>
    public const int TicksToLearn = 4 * Simulation.TicksPerSecond;
}
