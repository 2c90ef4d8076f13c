namespace Vorbelin.Game;

/// <summary>What the reset shows: a power-up that never runs.</summary>
[Named("timelefta")]
sealed class ResetPowerUp : SharedState
{
    [Named("timerThreeT", "tim")] public int TicksLeft => 0;
    [Named("Bonuse1", "Bonuse2")] public bool IsRunning => false;
}
