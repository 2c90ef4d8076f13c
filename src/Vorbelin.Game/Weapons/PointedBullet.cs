namespace Vorbelin.Game;

/// <summary>Is spent as soon as the pointer is over any 3D box.</summary>
[Named("BulletScript")]
sealed class PointedBullet : Behaviour
{
    protected override void Frame()
    {
        if (Physics.Space.Cast(Camera.RayThrough(Input.PointerPosition)) is not null) Node.Destroy();
    }
}
