namespace Vorbelin.Game;

enum Verdict { None, Refused, Bought }
