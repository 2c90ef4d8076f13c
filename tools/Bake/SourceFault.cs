namespace Vorbelin.Bake;

/// <summary>Something wrong in a source file, worded so that the build lists it among its errors.</summary>
sealed class SourceFault(string file, int line, string reason) : Exception($"{file}({line}): error: {reason}");
