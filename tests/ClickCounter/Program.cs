// ClickCounter SCENE [TAG]: opens the game's own window on a scene and says what the game sees, so that a script can click
// with xdotool and check what arrived. It prints a line for every press that a tick sees, and every tenth tick a line
// "tick N SCENE X Y" with the place of the first object with that tag, or "none". It ends as the game does, by its window.
using System.Globalization;
using Vorbelin.Desktop;
using Vorbelin.Game;
using Vorbelin.Platform;

var content = GameContent.Load();
using var window = new GameWindow();
var game = new Simulation(content, new Store(), new DesktopHost(), seed: 1, content.Scene(args[0]));
var (presses, ticks) = (0, 0);
window.Play(game, _ =>
{
    if (game.Input.WasPressed(Control.Pointer)) Console.WriteLine($"press {++presses}");
    if (++ticks % 10 != 0) return;

    var place = args.Length > 1 && game.Stage.FindTagged(args[1]) is { } watched
        ? string.Create(CultureInfo.InvariantCulture, $"{watched.Place.X:0.###} {watched.Place.Y:0.###}")
        : "none";
    Console.WriteLine($"tick {ticks} {game.Scenes.Name} {place}");
});
