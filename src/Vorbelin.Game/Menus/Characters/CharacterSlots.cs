namespace Vorbelin.Game;

/// <summary>The seven characters are stored as slots 1 to 7. Slot 1 is free.</summary>
static class CharacterSlots
{
    public static readonly string[] ObjectNames = ["Player1", "Player2", "Player3", "Player4", "Player5", "Player6", "Player7"];

    public static void Choose(Simulation game, int slot)
    {
        game.Host.Log($"Character {slot} SELECTED");
        game.Save.Set(Keys.Character, slot);
    }
}
