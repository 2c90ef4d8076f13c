namespace Vorbelin.Platform;

/// <summary>A fault in a content file. Its message names the file, the line and what is wrong.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}:{line}: {problem}");
