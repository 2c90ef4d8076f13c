// EndlessSaver FOLDER KEYS: saves without pause, for a test to kill. Every tick raises all the keys "0", "1", ... by one,
// so a save is one whole state exactly when they are all equal. Prints the first such value once it is safely on disk.
using Vorbelin.Platform;

var folder = args[0];
var keys = Enumerable.Range(0, int.Parse(args[1])).Select(number => $"{number}").ToList();

using (var first = SaveFile.Open(folder, Console.WriteLine)) Tick(first);

using var save = SaveFile.Open(folder, Console.WriteLine);
Console.WriteLine(save.Store.Get(keys[0]));

// Input ends when the test does, so no saver outlives a test run that was itself killed.
var orphaned = Task.Run(Console.In.ReadToEnd);
while (!orphaned.IsCompleted) Tick(save);

void Tick(SaveFile file)
{
    foreach (var key in keys) file.Store.Add(key, 1);
    file.AfterTick(realTime: 0, sceneLoaded: true);
}
