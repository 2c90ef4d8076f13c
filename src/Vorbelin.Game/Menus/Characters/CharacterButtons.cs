namespace Vorbelin.Game;

/// <summary>Chooses a character for a button, without a word in the log.</summary>
[Named("selectedPlayer")]
sealed class CharacterButtons : Behaviour
{
    [NamedEach("Player1", "Player2", "Player3", "Player4", "Player5", "Player6", "Player7")]
    public void Choose(int index) => Save.Set(Keys.Character, index + 1);
}
