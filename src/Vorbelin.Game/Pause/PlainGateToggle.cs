namespace Vorbelin.Game;

[Named("Pausesystemone")]
sealed class PlainGateToggle : GateToggle;
