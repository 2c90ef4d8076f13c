namespace Vorbelin.Game.Tests;

/// <summary>Plays by chance, faster than a person could and without waiting for anything to be over.</summary>
sealed class Monkey(Playtest playtest, int seed)
{
    /// <summary>With no liking for the buttons that lead on, it would hardly ever get as far as a level.</summary>
    static readonly string[] Favourites = ["Play", "Continue", "Next", "CarryOn", "Meadow", "Harbour", "Tutorial", "lvl"];

    readonly Dice dice = new(seed);

    Simulation Game => playtest.Game;
    Vector2 Anywhere => Game.Screen.Size * new Vector2(dice.Between(0, 1), dice.Between(0, 1));

    /// <summary>One gesture of any kind, and a rest after it.</summary>
    public void Fiddle()
    {
        var roll = dice.Whole(0, 100);
        if (playtest.Find($"tag:{Tags.Player}") is not null && Game.Clock.Scale > 0 && dice.Whole(0, 2) == 0) Leap();
        else if (roll < 45) Stroke(OnButton(), Way(roll < 38 ? 0 : 200), interrupted: roll % 6 == 0);
        else if (roll < 60) Stroke(Anywhere, Way(0));
        else if (roll < 90) Stroke(Anywhere, Way(900), interrupted: roll % 10 == 0);
        else if (roll < 94) playtest.Escape();
        else playtest.Hit(roll < 98 ? Control.SecondPointer : Control.Jump);

        playtest.Tick(dice.Whole(0, dice.Pick([2, 20, 20, 60, 150])));
    }

    /// <summary>Drags from the character, mostly upward, and now and then many times over to gather speed.</summary>
    public void Leap()
    {
        var degrees = dice.Whole(0, 4) == 0 ? dice.Between(180, 360) : dice.Between(0, 180);
        for (var drags = dice.Pick([1, 1, 1, 2, 3, 8]); drags > 0; drags--)
        {
            if (playtest.Find($"tag:{Tags.Player}") is not { } character) return;
            var from = Vector2.Clamp(playtest.Camera.ScreenPointOf(character.Position), default, Game.Screen.Size);
            Stroke(from, Vectors.AtDegrees(-degrees) * 400);
        }
    }

    Vector2 OnButton()
    {
        var buttons = playtest.ButtonsInReach();
        var liked = buttons.FindAll(button => Favourites.Any(button.Node.Name.StartsWith));
        if (liked is [_, ..] && dice.Whole(0, 2) == 0) buttons = liked;
        return buttons is [] ? Anywhere : playtest.Camera.ScreenPointOf(dice.Pick(buttons).Node.Position);
    }

    Vector2 Way(float longest) => Vectors.AtDegrees(dice.Between(0, 360)) * dice.Between(0, longest);

    /// <summary>An interruption is another control that goes down during the stroke and comes up together with it.</summary>
    void Stroke(Vector2 from, Vector2 way, bool interrupted = false)
    {
        var other = dice.Pick([Control.Back, Control.Back, Control.SecondPointer]);
        var ticks = dice.Whole(1, 14);
        playtest.Press(from);
        if (interrupted) Game.Send(InputEvent.Press(other));
        for (var tick = 1; tick <= ticks; tick++) playtest.Move(from + way * tick / ticks);
        if (interrupted) Game.Send(InputEvent.Release(other));
        playtest.Release();
    }
}
