// ClickCounter SCENE: opens the game's own window on a scene and prints a line for every press that a tick of the game
// sees, so that a script can click with xdotool and count what arrived. It ends as the game does, by its window.
using Vorbelin.Desktop;
using Vorbelin.Game;
using Vorbelin.Platform;

var content = GameContent.Load();
using var window = new GameWindow();
var game = new Simulation(content, new Store(), new DesktopHost(), seed: 1, content.Scene(args[0]));
var presses = 0;
window.Play(game, _ =>
{
    if (game.Input.WasPressed(Control.Pointer)) Console.WriteLine($"press {++presses}");
});
