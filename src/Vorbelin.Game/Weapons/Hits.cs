namespace Vorbelin.Game;

/// <summary>What a shot can do to the thing that it hits.</summary>
static class Hits
{
    public const string Dirt = "Dirt";
    public const string Concrete = "Concrete";
    public const string HurtMessage = "AdjustHealth";
    public const string BlastMessage = "BombDamage";

    extension(Hit hit)
    {
        /// <summary>Leaves an effect that faces out of the surface.</summary>
        public void Mark(Template? impact) => impact?.Spawn(hit.Point, Rotations.Between(Vector3.UnitZ, hit.Normal));

        public void Hurt(float damage) => hit.Node.SendUp(HurtMessage, damage);

        public void Push(Vector3 force)
        {
            hit.Node.Maybe<Body>()?.AddForce(force.XY, hit.Point.XY);
            hit.Node.Maybe<Body3D>()?.AddForce(force);
        }
    }
}
