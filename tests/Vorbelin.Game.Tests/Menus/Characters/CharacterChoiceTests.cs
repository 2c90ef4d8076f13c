/*
 * Checks both ends of the character choice: spawners that read the stored slot and remove the
 * characters not chosen, and the chooser that stores it. The two meet in the save under
 * Keys.Character, which each test fills or reads directly, so neither end depends on the other.
 */
namespace Vorbelin.Game.Tests;

public class CharacterChoiceTests
{
    const string Seven = "CharacterSpawner: {player01Prefab: Player1, player02Prefab: Player2, player03Prefab: Player3, "
        + "player04Prefab: Player4, player05Prefab: Player5, player06Prefab: Player6, player07Prefab: Player7}";

    [Theory]
    [InlineData(Seven, null, "1")]
    [InlineData(Seven, 0, "1")]
    [InlineData(Seven, 7, "7")]
    [InlineData(Seven, 8, "1234567")]
    [InlineData(Seven, -1, "1234567")]
    [InlineData("CharacterSpawner1: {}", null, "14567")]
    [InlineData("CharacterSpawner2: {}", 3, "34567")]
    [InlineData("CharacterSpawner1: {}", 5, "1234567")]
    public void A_spawner_leaves_only_the_chosen_one_of_its_characters(string spawner, int? slot, string left)
    {
        var game = Playtest.Fixture(
            $$"""
            - {name: Spawner, behaviours: { {{spawner}} } }
            - {each: 7, name: Player$index}
            """,
            slot is { } stored ? [(Keys.Character, stored)] : []);

        // The digits name the survivors. CharacterSpawner1 with no slot gives 14567: it keeps 1,
        // drops 2 and 3, and leaves 4 to 7 alone. A slot outside a spawner's range removes nobody.
        Assert.Equal(left, string.Concat(Enumerable.Range(1, 7).Where(number => game.Find($"Player{number}") is not null)));
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void A_character_is_chosen_by_a_release_over_it_within_reach_or_by_its_button()
    {
        var game = Playtest.Fixture("""
            - {name: Chooser, behaviours: [CharacterSelect, selectedPlayer]}
            - {name: Player2, at: [-3, 0, -20], box3d: {size: [2, 2]}}
            - {name: Player3, at: [3, 0, 20], box3d: {size: [2, 2]}}
            """);

        // Player3 lies at z 20, out of reach, and the drag lets go 400 away from Player2, so
        // neither stores a choice.
        game.Tap("Player3");
        game.Drag("Player2", new(0, 400));
        Assert.False(game.Save.Has(Keys.Character));

        game.Tap("Player2");
        Assert.Equal(2, game.Save.Get(Keys.Character));

        game.Call("Chooser", "Player6");
        Assert.Equal(6, game.Save.Get(Keys.Character));
        Assert.Equal(["Character 2 SELECTED"], game.Host.Lines.Where(line => line.StartsWith("Character")));
    }
}
