/*
 * Plays the real Scene6 in landscape: its blaster and mortar against the enemies, the beam that
 * drains health, and the ways out. Most tests first arm the character through StandArmedAt, and
 * some then shoot with HoldFire. Lives start at 5 and are compared at the end, which tells a fight
 * that was won from one that went on after a death.
 */
namespace Vorbelin.Game.Tests;

/// <summary>The last level, where the weapons, the enemies and the landscape screen meet.</summary>
public class CitadelTests
{
    static readonly Vector2 BeforeTheGunner = new(62, 4.7f);
    static readonly Vector2 InTheBeam = new(66, 4.7f);

    /// <summary>
    /// The test framework makes a new instance of the class for every test and every row, so each
    /// starts in a newly loaded scene.
    /// </summary>
    readonly Playtest game = Playtest.Start("Scene6", (Keys.Lives, 5));

    int Health => game.Need("with:PlayerHealth1").Get<PlayerHealth>().Left;
    /// <summary>
    /// Counts the tracks that have any height. A foe with a bar adds one to the single track that
    /// remains after its defeat, while the drone adds none, so its row expects 1 both before and
    /// after.
    /// </summary>
    int Bars => game.Game.Gui.Elements.Count(element => element is { Kind: GuiKind.Track, Area.Height: > 0 });

    [Theory]
    [InlineData(17, 4.2f, 29, 3.5f, 2)]
    [InlineData(62, 4.7f, 72, 4.8f, 2)]
    [InlineData(122, 15.3f, 131.6f, 15.4f, 1)]
    public void The_blaster_beats_a_guard_a_gunner_and_a_drone(float x, float y, float foeX, float foeY, int bars)
    {
        // Picks the deadly node nearest to the given point, before the character is moved and time
        // passes, while the foe is still at its post.
        var foe = game.Game.Stage.AllTagged(Tags.Deadly).MinBy(node => Vector2.Distance(node.Place, new(foeX, foeY)))!;
        StandArmedAt(new(x, y));
        Assert.Equal(bars, Bars);

        HoldFire(4);
        game.Wait(1.5f);

        Assert.False(foe.IsActiveInScene);
        Assert.Equal((1, 5), (Bars, game.Save.Get(Keys.Lives)));
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void The_warden_falls_to_one_who_keeps_firing_and_hops_over_its_shots()
    {
        StandArmedAt(new(123, 87.2f));
        // The press is never released, so the fire goes on while the taps below make the character
        // hop.
        game.Send(InputEvent.Press(Control.SecondPointer));

        // The limit of 3600 ticks ends a fight that is not won, and the check for the wreck then
        // fails.
        for (var tick = 0; tick < 60 * 60 && game.Find("Wreck(Clone)") is null; tick++)
        {
            if (game.Game.Stage.AllTagged(Tags.Deadly).Any(IsAboutToHit)) game.Tap(new Vector2(400, 400));
            game.Tick();
        }

        Assert.NotNull(game.Find("Wreck(Clone)"));
        Assert.Equal(5, game.Save.Get(Keys.Lives));

        // The character stands at X 123, so this strip is two to three units in front of it, which
        // leaves time to leave the ground.
        bool IsAboutToHit(Node shot) => shot.Name == "Shot(Clone)" && shot.Place is { X: > 125 and < 126, Y: > 86 };
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2.9f)]
    public void The_mortar_clears_the_strongroom_however_long_the_button_is_held(float seconds)
    {
        // The guards are picked by their place before the shot. The comparison with three values
        // also requires that exactly three were there.
        var guards = game.Game.Stage.AllTagged(Tags.Enemy).Where(node => node.Place is { X: > 91 and < 100, Y: < 8 }).ToList();
        StandArmedAt(new(81, 4.7f));

        HoldFire(seconds);
        game.Wait(10);

        Assert.Equal([false, false, false], guards.Select(guard => guard.IsActiveInScene));
        Assert.Empty(game.Game.Faults);
    }

    [Fact]
    public void Only_the_beam_drains_health_and_with_none_left_the_level_starts_again()
    {
        StandArmedAt(BeforeTheGunner);
        game.Wait(2);
        Assert.Equal(100, Health);

        game.Place(Names.Character, InTheBeam);
        game.Wait(2);
        Assert.InRange(Health, 60, 90);

        // Staying in the beam uses up the rest of the health. An X below 1 means the character is
        // back at the start of the level, and the lives are still 5.
        game.WaitUntil(() => game.Character.Place.X < 1, seconds: 10);
        game.Tick(2);
        Assert.Equal((100, 5), (Health, game.Save.Get(Keys.Lives)));
        Assert.Equal(Orientation.Landscape, game.Game.Screen.Orientation);
    }

    /// <summary>
    /// A row without a button leaves by the back key. Retry keeps landscape because it loads the
    /// same scene again.
    /// </summary>
    [Theory]
    [InlineData(false, "ToMenu", "xxs", Orientation.Portrait)]
    [InlineData(false, "Retry", "Scene6", Orientation.Landscape)]
    [InlineData(true, "Next", "xxs", Orientation.Portrait)]
    [InlineData(true, "btnBack", "scren", Orientation.Portrait)]
    [InlineData(true, null, "scren", Orientation.Portrait)]
    [InlineData(true, "Retry", "Scene6", Orientation.Landscape)]
    public void Every_way_out_brings_portrait_back(bool finished, string? button, string scene, Orientation orientation)
    {
        var visit = game.Game.SceneLoads;
        if (finished) game.Touch("Exit");
        else game.Escape();
        game.Wait(finished ? 14 : 1);
        Assert.Equal(Orientation.Landscape, game.Game.Screen.Orientation);

        if (button is null) game.Escape();
        else game.Tap(button);
        game.Tick(2);

        // Exactly one more scene load is allowed, so a way out that loaded its target twice would
        // fail even though it ends in the right scene.
        Assert.Equal((scene, visit + 1, orientation), (game.Scene, game.Game.SceneLoads, game.Game.Screen.Orientation));
        Assert.Equal(game.Game.Screen.Size.X / game.Game.Screen.Size.Y, game.Camera.Aspect, 0.01f);
        Assert.Equal(1, game.Game.Clock.Scale);
        Assert.Empty(game.Game.Faults);
    }

    void StandArmedAt(Vector2 place)
    {
        // The weapon is fetched before the character is moved to its post, and the half second
        // lets it settle there.
        game.Touch("BlasterStand");
        game.Place(Names.Character, place);
        game.Wait(0.5f);
    }

    void HoldFire(float seconds)
    {
        game.Send(InputEvent.Press(Control.SecondPointer));
        game.Wait(seconds);
        game.Send(InputEvent.Release(Control.SecondPointer));
    }
}
