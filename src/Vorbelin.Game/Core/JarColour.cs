namespace Vorbelin.Game;

/// <summary>The six colours, in the order of the power-up flags.</summary>
enum JarColour { Yellow, Green, Blue, White, Red, Purple }
