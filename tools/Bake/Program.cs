/*
 * Bakes one folder into another, exiting with 0 when all went well, 1 after printing faults and 2
 * for wrong arguments.
 */
using Vorbelin.Bake;

if (args is not [var content, var output])
{
    Console.Error.WriteLine("Usage: Bake CONTENT_DIR OUT_DIR");
    return 2;
}

var faults = Bakery.Bake(Path.GetFullPath(content), Path.GetFullPath(output));
foreach (var fault in faults) Console.Error.WriteLine(fault.Message);
return faults.Count == 0 ? 0 : 1;
