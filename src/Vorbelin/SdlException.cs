namespace Vorbelin.Desktop;

/// <summary>The machine would not do something that the game needs, such as give it a display.</summary>
public sealed class SdlException(string what) : Exception(SDL_GetError() is { Length: > 0 } why ? $"{what} ({why})" : what);
