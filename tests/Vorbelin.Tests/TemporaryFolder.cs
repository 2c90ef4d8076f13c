/*
 * Makes a new folder with a unique name, and deletes it with its content when disposed.
 */
namespace Vorbelin.Desktop.Tests;

sealed class TemporaryFolder(string prefix = "vorbelin") : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory(prefix).FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
