namespace Vorbelin.Game;

/// <summary>A sideways swipe is named for the page that it pulls into view: a drag to the left is Right.</summary>
enum Gesture { None, Tap, Left, Right, Up, Down }
