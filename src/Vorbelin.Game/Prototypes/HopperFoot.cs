namespace Vorbelin.Game;

/// <summary>Lands on behalf of the hopper that hops by itself.</summary>
[Named("bools")]
sealed class HopperFoot : Behaviour
{
    protected override void Collided(Node other)
    {
        if (other.Tag == Tags.Ground) Need(State<RestlessHopper>().Latest, "a PlayerScript").IsInTheAir = false;
    }
}
