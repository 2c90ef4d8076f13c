namespace Vorbelin.Game;

/// <summary>Shuts the gates at a tap on the pause button, and opens them at the next.</summary>
[Named("Pausesystemone")]
sealed class PlainGateToggle : GateToggle;
