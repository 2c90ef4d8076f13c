/*
 * Plays the workshop and the lamp rooms from their real scenes. The first test opens and closes
 * the notes twice, so the view must widen to 15 and return to 10 each time. The second puts the
 * character on the lamp's wick and expects it to be held there, then taken to the next room.
 */
namespace Vorbelin.Game.Tests;

public sealed class AtticTests
{
    [Fact]
    public void The_workshop_notes_show_the_whole_room_until_they_are_closed()
    {
        var game = Playtest.Start("Push");
        game.Wait(1);

        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("Info");
            game.Wait(3);
            Assert.NotNull(game.Find("Cards"));
            Assert.Equal(15, game.Camera.Size, 0.1f);

            game.Escape();
            game.Wait(3);
            Assert.Null(game.Find("Cards"));
            Assert.Equal(10, game.Camera.Size, 0.1f);
        }
    }

    [Theory]
    [InlineData("Scene-0", "Scene-1")]
    [InlineData("Scene-1", "Scene-2")]
    [InlineData("Scene-2", "Scene-3")]
    [InlineData("Scene-3", "Scene0")]
    public void A_lit_lamp_holds_the_character_and_leads_to_the_next_room(string room, string next)
    {
        var game = Playtest.Start(room);
        game.Wait(1);
        game.Character.PutAt(game.Find("Wick")!.Place);
        game.Wait(0.2f);
        var held = game.Character.Place;

        game.Tap("tag:Player");
        game.Wait(0.5f);
        // The comparison is exact: a tap on the held character may not move it at all.
        Assert.Equal(held, game.Character.Place);

        game.Wait(4.5f);
        Assert.Equal(next, game.Scene);
        Assert.Empty(game.Game.Faults);
    }
}
