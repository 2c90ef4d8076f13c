namespace Vorbelin.Game;

/// <summary>Answers a deadly collision. However many things are hit in one physics step, it is one crash.</summary>
abstract class CrashHandler(string crashesInto = Tags.Deadly) : GateKeeper
{
    /// <summary>Where the character waits, out of harm's way, while the camera stays at the crash.</summary>
    protected static readonly Vector2 WaitingPlace = new(0, 5);

    long lastCrash = -1;

    protected bool HasLives => Save.Get(Keys.Lives) > 0;

    protected sealed override void Collided(Node other)
    {
        if (other.Tag == crashesInto) CrashOnce();
    }

    protected void CrashOnce()
    {
        if (lastCrash == Clock.Ticks) return;
        lastCrash = Clock.Ticks;
        Crash();
    }

    protected abstract void Crash();

    protected void EndPowerUp() => State<PowerUp>().TicksLeft = 0;

    protected void TakeLife() => Save.Set(Keys.Lives, int.Max(Save.Get(Keys.Lives), 1) - 1);
}
