namespace Vorbelin.Platform;

/// <summary>Ends the step that needed something the scene lacks. It is logged once and the game goes on.</summary>
public sealed class MissingReferenceException(string what) : Exception($"missing reference: {what}");
