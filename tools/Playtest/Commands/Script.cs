/*
 * Plays a script against one game, line by line, so each line acts on what the earlier ones left
 * behind. A line is split into words, and its first word together with the number of words picks
 * the command. Questions are answered as plain text on the given writer. The first fault ends the
 * run, and the lines after it are not carried out.
 */
using System.Collections;
using System.Globalization;
using static Vorbelin.Playtesting.Words;

namespace Vorbelin.Playtesting;

/// <summary>Runs a playtest script: one command a line.</summary>
sealed class Script(Playtest playtest, TextWriter answers)
{
    public void Run(string file, IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                Run(Words.Of(line));
            }
            catch (Exception fault) when (fault is PlaytestException or KeyNotFoundException or IOException or SdlException)
            {
                // The index counts from 0, so a fault in the first line of a.txt reads "a.txt:1:
                // ...".
                throw new PlaytestException($"{file}:{index + 1}: {fault.Message}");
            }
        }
    }

    void Run(string[] words)
    {
        switch (words)
        {
            // A blank line, or one that holds only a comment, has no words.
            case []: break;
            case ["set", var key, var value]: playtest.Save.Set(key, Whole(value)); break;
            case ["load", var scene]: playtest.Load(scene); break;
            case ["wait", var seconds]: playtest.Wait(Seconds(seconds)); break;
            case ["press", var x, var y]: playtest.Press(Point(x, y)); break;
            case ["move", var x, var y]: playtest.Move(Point(x, y)); break;
            case ["release"]: playtest.Release(); break;
            case ["tap", var target]: playtest.Tap(target); break;
            case ["drag", var target, var x, var y]: playtest.Drag(target, Point(x, y)); break;
            case ["escape"]: playtest.Escape(); break;
            case ["place", var target, var x, var y]: playtest.Place(target, Point(x, y)); break;
            case ["place", var target, var onto]: playtest.Place(target, playtest.Need(onto).Place); break;
            case ["call", var target, var operation]: playtest.Call(target, operation); break;
            case ["restart"]: playtest.Restart(); break;
            case ["shot", var picture]: playtest.Shot(picture); break;
            case ["scene"]: answers.WriteLine(playtest.Scene); break;
            case ["get", var key]: answers.WriteLine(playtest.Save.Has(key) ? playtest.Save.Get(key) : "none"); break;
            case ["peek", var name]: answers.WriteLine(Written(playtest.Peek(name))); break;
            // Find gives null for a missing object where Need would throw, so a script can ask
            // whether something is there and read "none".
            case ["where", var target]: answers.WriteLine(Written(playtest.Find(target)?.Place)); break;
            default: throw new PlaytestException($"cannot understand \"{string.Join(' ', words)}\"");
        }
    }

    /// <summary>
    /// Points and collections come back here for their parts, so (1.5, 0) is written "1.5 0".
    /// Adding 0 to a float turns negative zero into zero, which would print as "-0".
    /// </summary>
    static string Written(object? value) => value switch
    {
        null => "none",
        bool flag => flag ? "true" : "false",
        float number => WithoutExponent((number + 0f).ToString()),
        Vector2 point => $"{Written(point.X)} {Written(point.Y)}",
        Enum choice => Convert.ToInt32(choice).ToString(),
        Node node => node.Name,
        Component component => component.Node.Name,
        ICollection items => items.Count == 0 ? "none" : string.Join(' ', items.Cast<object>().Select(Written)),
        _ => value.ToString()!,
    };

    /// <summary>
    /// 1E-05 becomes 0.00001. What a decimal cannot hold, such as 1E+30 or NaN, stays as it was.
    /// </summary>
    static string WithoutExponent(string number) =>
        decimal.TryParse(number, NumberStyles.Float, null, out var plain) ? plain.ToString() : number;
}
