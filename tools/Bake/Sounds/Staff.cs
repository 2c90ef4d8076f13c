/*
 * Reads the chords and lines of one section. The constructor lays out the chords, which also fix
 * the section's length; Write then splits a line into bars and steps, has Signs join and divide
 * them, and adds the resulting notes to a voice. Places are counted from the section's start until
 * Write adds firstStep and asks the recipe for seconds.
 */
namespace Vorbelin.Bake;

/// <summary>Turns the written steps of one section into notes.</summary>
sealed class Staff
{
    /// <summary>A written sign with its place in steps, and its row in the text for error messages.</summary>
    sealed record Sign(string Text, double Start, double End, int Row);

    readonly Recipe recipe;
    readonly double firstStep;
    /// <summary>
    /// In rising order of start, which ChordAt relies on.
    /// </summary>
    readonly List<(double Start, Chord Chord)> chords = [];

    public Staff(Recipe recipe, double firstStep, RecipeNode? chordLine)
    {
        this.recipe = recipe;
        this.firstStep = firstStep;
        if (chordLine is null) return;

        var bar = recipe.Bar ?? throw chordLine.Fault("chords need the recipe to set 'bar'");
        foreach (var (symbols, row) in Bars(chordLine))
        {
            // Chords share their bar evenly: two in a bar of 8 start at 0 and 4.
            foreach (var (index, symbol) in symbols.Index())
                chords.Add((Steps + (double)bar * index / symbols.Length,
                    Chord.Read(symbol) ?? throw chordLine.Fault($"'{symbol}' is not a chord", row)));
            Steps += bar;
        }
    }

    /// <summary>The section's length: that of its chords, or else of its longest line.</summary>
    public int Steps { get; private set; }

    public void Write(Voice voice, RecipeNode line)
    {
        var steps = Bars(line).SelectMany(bar => recipe.Bar is null || bar.Words.Length == recipe.Bar
            ? bar.Words.Select(word => (word, bar.Row))
            : throw line.Fault($"'{string.Join(' ', bar.Words)}' has {bar.Words.Length} steps, not {recipe.Bar}", bar.Row))
            .ToList();
        // Without chords the longest line sets the length and shorter ones just end. Under chords
        // a line repeats to fill them, so 8 steps under 32 play four times.
        if (chords.Count == 0) Steps = Math.Max(Steps, steps.Count);
        else if (steps.Count > 0 && Steps % steps.Count == 0)
            steps = [.. Enumerable.Repeat(steps, Steps / steps.Count).SelectMany(pattern => pattern)];
        else throw line.Fault($"a line of {steps.Count} steps does not fit evenly under {Steps} steps of chords");

        // Rests go only after Signs has run, so that a '-' following a rest lengthens the rest and
        // not the note before it.
        foreach (var sign in Signs(steps).Where(sign => sign.Text != "."))
        {
            var strength = sign.Text.EndsWith('!') ? 1.4 : sign.Text.EndsWith('?') ? 0.55 : 1;
            var start = recipe.Seconds(firstStep + sign.Start);
            // The difference of two times, not a multiple of the step, because swing makes steps
            // unequal.
            var held = recipe.Seconds(firstStep + sign.End) - start;
            var chord = ChordAt(sign.Start);
            var glides = sign.Text.TrimEnd('!', '?').Split('+').SelectMany(name => Read(name, voice.From, chord)
                ?? throw line.Fault($"'{sign.Text}' is not a note{(chord is null ? ", and there is no chord" : "")}", sign.Row));
            // Notes struck together start one strum apart: at 0.02 the third comes 0.04 seconds
            // late.
            voice.Notes.AddRange(glides.Select((glide, index) => new Note(glide, start + index * voice.Strum, held, strength)));
        }
    }

    /// <summary>Splits shared steps and joins held ones. A note taken from the chord is struck anew when that changes.</summary>
    List<Sign> Signs(List<(string Word, int Row)> steps)
    {
        var signs = new List<Sign>();
        foreach (var (step, (word, row)) in steps.Index())
        {
            var parts = word.Split(',');
            foreach (var (index, part) in parts.Index())
            {
                // A comma divides a step: 'C4,E4' in step 3 gives 3 to 3.5 and 3.5 to 4.
                var sign = new Sign(part, step + (double)index / parts.Length, step + (index + 1.0) / parts.Length, row);
                // A '-' with nothing before it stays as a sign, which Write then refuses as no
                // note. Otherwise it lengthens the last sign, unless that began with 'c' or a
                // digit and the chord has changed; then the same text is struck again, accent
                // included. Two equal chords in a row do not count as a change.
                if (part != "-" || signs is not [.., var last]) signs.Add(sign);
                else if (last.Text is ['c' or (>= '0' and <= '9'), ..] && ChordAt(last.Start) != ChordAt(sign.Start))
                    signs.Add(sign with { Text = last.Text });
                else signs[^1] = last with { End = sign.End };
            }
        }
        return signs;
    }

    /// <summary>
    /// Null when there are no chords, since the default pair holds none.
    /// </summary>
    Chord? ChordAt(double step) => chords.LastOrDefault(chord => chord.Start <= step).Chord;

    /// <summary>
    /// Gives null for what it cannot read, including chord notes where there is no chord. Up to
    /// three points joined by '&gt;' make a glide: 'C4&gt;E4' runs from 60 through 62 to 64.
    /// </summary>
    static IEnumerable<Glide>? Read(string name, int from, Chord? chord)
    {
        if (name == "x") return [new Glide(from)];
        if (name == "c") return chord?.Close(from).Select(pitch => new Glide(pitch));
        return name.Split('>').Select(point => Pitch.Read(point) ?? chord?.Degree(point, from)).ToArray() switch
        {
            [int pitch] => [new Glide(pitch)],
            [int start, int end] => [new Glide(start, end)],
            [int start, int middle, int end] => [new Glide(start, middle, end)],
            _ => null,
        };
    }

    /// <summary>
    /// Empty bars are dropped, so a bar sign at the edge of a row does no harm, but blank rows
    /// still count towards Row and keep error lines right.
    /// </summary>
    static IEnumerable<(string[] Words, int Row)> Bars(RecipeNode line) => line.Text.Split('\n')
        .SelectMany((text, row) => text.Split('|').Select(bar => (bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), row)))
        .Where(bar => bar.Item1.Length > 0);
}
