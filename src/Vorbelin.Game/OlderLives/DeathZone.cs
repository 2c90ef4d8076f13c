namespace Vorbelin.Game;

/// <summary>The death zone of the older lives system: it shuts the gates and asks for the shop or the game-over window.</summary>
[Named("Respawn")]
sealed class DeathZone : GateKeeper
{
    protected override void Touched(Node other)
    {
        if (other.Tag != Tags.Player) return;

        ShutGates();
        State<JumpLocks>().ShowsGui = false;
        var result = State<OldResultState>();
        result.ShowsShop = result.Lives > 0;
        if (result.Lives <= 0) result.ShowsGameOver = true;
    }
}
