namespace Vorbelin.Game;

/// <summary>Lets a button put its object away.</summary>
[Named("test")]
sealed class Dismissable : Behaviour
{
    [Named("tt")] public void Dismiss() => Node.Active = false;
}
