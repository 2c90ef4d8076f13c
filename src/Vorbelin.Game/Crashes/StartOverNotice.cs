namespace Vorbelin.Game;

/// <summary>Tells that the last life is gone and the level starts over, which it then does by itself or at a tap.</summary>
[Named("StartOverNotice")]
sealed class StartOverNotice : Behaviour
{
    [Named("startNow")]
    public void StartNow()
    {
        State<PowerUp>().TicksLeft = 0;
        Scenes.Reload();
    }
}
