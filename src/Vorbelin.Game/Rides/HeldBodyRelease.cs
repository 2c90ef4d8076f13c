namespace Vorbelin.Game;

/// <summary>Lets every held body fall as the rocket passes.</summary>
[Named("riggids")]
sealed class HeldBodyRelease : RidePart
{
    protected override void Touched(Node other)
    {
        if (other.Name == Names.Rocket) Ride.ReleasesBody = true;
    }
}
