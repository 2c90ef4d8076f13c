/*
 * Follows a new player from the splash to the second level, with a restart in between, and tries
 * the edge of the teaching room's door. The long test hands its Playtest to a Campaign, which
 * plays the stops of the tour, and then reads the scene lines of the host and the save.
 */
namespace Vorbelin.Game.Tests;

public class NewPlayerTests
{
    [Fact]
    public void A_new_player_gets_by_pointer_from_the_splash_through_the_first_level_and_finds_it_all_there_after_a_restart()
    {
        var game = new Playtest(seed: 1);
        var keysPressed = new HashSet<Control>();
        // Takes the place of the plain tick in order to note which controls are held during it.
        // Without the call to Tick the game would not advance.
        game.RunTick = simulation =>
        {
            simulation.Tick();
            keysPressed.UnionWith(Enum.GetValues<Control>().Where(control => simulation.Input.IsHeld(control)));
        };
        var campaign = new Campaign(game, seed: 1);
        Assert.Equal(5, game.Save.Get(Keys.Lives));

        campaign.Play(Tour.Stops[0]);
        campaign.Play(Tour.Stops[1]);
        campaign.Restart();
        campaign.Visitor.ChooseSlot(1);
        campaign.Visitor.Reach("Lvl2");

        // The part after Lvl1 belongs to the restart: the cookies and the story scenes do not come
        // up a second time.
        Assert.Equal(
            "splash cookies scren xxsall xxs textur picturescene1 texttstory0 bb bb2 texttstory Lvl1 "
                + "splash scren xxsall xxs Lvl2",
            string.Join(' ', game.Host.Lines.Where(line => line.StartsWith("scene ")).Select(line => line["scene ".Length..])));
        Assert.Equal((3, 49), (game.Save.Get(Keys.Stars), game.Save.Get(Keys.Coins)));
        Assert.Equal([Control.Pointer], keysPressed);
    }

    [Fact]
    public void Whoever_only_grazes_the_door_of_the_teaching_room_is_let_through()
    {
        var game = Playtest.Start("texttstory");
        // Sets the player 1.42 units beside the middle of the door, so that they only just touch.
        game.Place("tag:Player", game.Need("Exit").Place + new Vector2(1.42f, -0.5f));
        game.Wait(3);

        Assert.Equal("Lvl1", game.Scene);
    }
}
