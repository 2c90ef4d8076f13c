/*
 * Reads the settings of one sound and gathers its notes into voices. The constructor walks the
 * sections under 'play' in order; a Staff for each writes notes into the voices, which are shared
 * by name across sections, and its length moves the start of the next. The result is ready for
 * Mixdown to render.
 */
namespace Vorbelin.Bake;

/// <summary>One sound as it is written down; docs/sounds.md describes the format.</summary>
sealed class Recipe
{
    readonly double step, swing;

    public Recipe(RecipeNode root, IReadOnlyDictionary<string, Instrument> shared)
    {
        root.Allow("step", "bar", "swing", "loop", "stereo", "loudness", "room", "room-time", "instruments", "mix", "play");
        step = root["step"]?.Number(0.005, 5) ?? 0.1;
        swing = root["swing"]?.Number(0, 0.5) ?? 0;
        Bar = (int?)root["bar"]?.Number(1, 64);
        Loops = root["loop"]?.Flag() ?? false;
        Stereo = root["stereo"]?.Flag() ?? false;
        Loudness = root["loudness"]?.Number(-60, -6) ?? -20;
        Room = root["room"]?.Number(0, 1) ?? 0;
        RoomTime = root["room-time"]?.Number(0.1, 5) ?? 0.6;

        var own = root["instruments"] is { } instruments ? Instrument.ReadAll(instruments) : [];
        // Keeps the order in which voices first appear, from which Mixdown takes their random
        // seeds.
        var voices = new OrderedDictionary<string, Voice>();
        var steps = 0;
        foreach (var section in root["play"]?.Items ?? [])
        {
            // The staff uses Bar and Seconds of this half-built recipe, so step, swing and Bar
            // must be set before this loop.
            var staff = new Staff(this, steps, section["chords"]);
            foreach (var (name, line) in section.Entries.Where(entry => entry.Key.Text != "chords"))
            {
                // The recipe's own instrument hides a shared one of the same name.
                var instrument = own.GetValueOrDefault(name.Text) ?? shared.GetValueOrDefault(name.Text)
                    ?? throw name.Fault($"there is no instrument called '{name.Text}'");
                // A name met in an earlier section keeps its voice, and the new notes join the
                // old.
                voices.TryAdd(name.Text, new Voice(instrument, root["mix"]?[name.Text]));
                staff.Write(voices[name.Text], line);
            }
            // Added after the lines are written, since without chords they decide the section's
            // length.
            steps += staff.Steps;
        }
        foreach (var (name, _) in root["mix"]?.Entries ?? [])
            if (!voices.ContainsKey(name.Text)) throw name.Fault($"'{name.Text}' is in the mix but never plays");

        // A voice with nothing but rests is dropped, so there is no empty track to measure.
        Voices = [.. voices.Values.Where(voice => voice.Notes.Count > 0)];
        if (Voices.Count == 0) throw root.Fault("there are no notes under 'play'");
        Length = Seconds(steps);
    }

    public int? Bar { get; }
    public bool Loops { get; }
    public bool Stereo { get; }
    public double Loudness { get; }
    public double Room { get; }
    public double RoomTime { get; }
    public double Length { get; }
    public IReadOnlyList<Voice> Voices { get; }

    /// <summary>When a step falls. Swing makes every second step late.</summary>
    public double Seconds(double steps) => step * (steps + swing * (1 - Math.Abs(steps % 2 - 1)));
}
