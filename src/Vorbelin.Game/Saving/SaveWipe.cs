namespace Vorbelin.Game;

/// <summary>Keeps the whole save empty. It is for trying things out, and belongs in no scene that a player reaches.</summary>
[Named("DeleteAllPrefs")]
sealed class SaveWipe : Behaviour
{
    protected override void Frame() => Save.Clear();
}
