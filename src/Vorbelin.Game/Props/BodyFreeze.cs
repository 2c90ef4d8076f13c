namespace Vorbelin.Game;

/// <summary>Keeps its body out of the physics for as long as it is enabled.</summary>
[Named("iskinematic")]
sealed class BodyFreeze : Behaviour
{
    protected override void Frame()
    {
        var body = Node.Get<Body>();
        (body.IsKinematic, body.IsSimulated) = (true, false);
    }
}
