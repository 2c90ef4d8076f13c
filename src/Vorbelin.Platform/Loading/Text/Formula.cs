/*
 * Parses and works out a formula in one pass, without building a tree. Sum calls Product and
 * Product calls Factor, which is what makes * and / bind tighter than + and -; a bracket in Factor
 * leads back to Sum. All of them share Position, which moves on as they read. When ReadParameter
 * returns, Position is just past the formula, and the caller goes on from there.
 */
namespace Vorbelin.Platform;

/// <summary>
/// Reads what follows a $: a name, or + - * / on numbers and names in brackets. The parts of a pair are name.x and name.y.
/// </summary>
sealed class Formula(YamlText text, int start, Variables variables)
{
    public int Position { get; private set; } = start;

    /// <summary>
    /// The null character marks the end. It passes none of the tests given to ReadWhile, so reading
    /// stops there.
    /// </summary>
    char Next => Position < text.Value.Length ? text.Value[Position] : '\0';

    public Yaml ReadParameter()
    {
        if (Next != '(') return Variable(ReadWhile(char.IsLetterOrDigit));

        // A lone name in brackets may stand for any text, not only for a number.
        var opening = Position++;
        if (char.IsLetter(Next) && ReadWhile(char.IsLetterOrDigit) is var name && Take(')')) return Variable(name);
        // In $(size * 2) the name is not followed by a closing bracket, so reading goes back for
        // Factor to take the whole from its opening bracket.
        Position = opening;
        return YamlText.Of(text.Source, Factor());
    }

    /// <summary>
    /// Works from left to right, so 8 - 3 - 2 is 3.
    /// </summary>
    double Sum()
    {
        var value = Product();
        while (true)
        {
            if (Take('+')) value += Product();
            else if (Take('-')) value -= Product();
            else return value;
        }
    }

    double Product()
    {
        var value = Factor();
        while (true)
        {
            if (Take('*')) value *= Factor();
            else if (Take('/')) value /= Factor();
            else return value;
        }
    }

    double Factor()
    {
        if (Take('-')) return -Factor();
        if (Take('('))
            return Sum() is var inner && Take(')') ? inner : throw text.Fault($"a bracket is not closed in \"{text.Value}\"");
        // Number gives a float, whose small error in a value like 0.1 goes when YamlText.Of rounds
        // the result.
        if (!char.IsLetter(Next)) return new YamlText(text.Source, ReadWhile(c => char.IsDigit(c) || c == '.')).Number;

        var name = ReadWhile(char.IsLetterOrDigit);
        if (Next == '(') return Function(name);

        var value = Variable(name);
        if (!Take('.')) return value.Number;
        return Take('x') ? value.Pair.X : Take('y') ? value.Pair.Y : throw text.Fault($"expected .x or .y in \"{text.Value}\"");
    }

    /// <summary>
    /// The argument of sqrt may be any sum in brackets, but length and angle take only the name of
    /// a pair. The angle of (0, 2) is 90.
    /// </summary>
    double Function(string name) => name switch
    {
        "sqrt" => double.Sqrt(Factor()),
        "length" => PairInBrackets().Length(),
        "angle" => PairInBrackets() is var pair ? double.RadiansToDegrees(double.Atan2(pair.Y, pair.X)) : 0,
        _ => throw text.Fault($"unknown function \"{name}\""),
    };

    Vector2 PairInBrackets() => Take('(') && Variable(ReadWhile(char.IsLetterOrDigit)).Pair is var pair && Take(')')
        ? pair
        : throw text.Fault($"expected the name of a pair in brackets in \"{text.Value}\"");

    Yaml Variable(string name) =>
        (name == "" ? null : variables.Find(name)) ?? throw text.Fault($"unknown parameter \"${name}\"");

    /// <summary>
    /// Skips spaces even when it then returns false, so callers can try one sign after another.
    /// </summary>
    bool Take(char wanted)
    {
        ReadWhile(char.IsWhiteSpace);
        if (Next != wanted) return false;
        Position++;
        return true;
    }

    string ReadWhile(Func<char, bool> test)
    {
        var from = Position;
        while (test(Next)) Position++;
        return text.Value[from..Position];
    }
}
