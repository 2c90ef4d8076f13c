/*
 * Turns a written animation into one StateMachine, shared by the instances of a blueprint, and a
 * Late that gives each instance an Animation with its own nodes and actions. Definition first
 * finds the text, in place or in a file. Read then notes the names of bools and states, because
 * transitions are stored as indexes into them, and reads the clips, which add to the channels and
 * events as they go. Those two lists are not cleared between reads, so a second Read would carry
 * over the entries of the first.
 */
namespace Vorbelin.Platform;

/// <summary>
/// Reads an animation, which is written in place or is a file of content/animations, with or without parameters.
/// </summary>
sealed class AnimationReader(ValueReader values)
{
    /// <summary>
    /// A track stores an index into this list, and the machine's properties and the animation's
    /// targets are taken from it in the same order. A pair stands here once, however many states
    /// move it.
    /// </summary>
    readonly List<(Plan Target, Property Property)> channels = [];
    readonly List<Late> events = [];
    string[] bools = [];
    string[] states = [];

    /// <summary>
    /// A map without "use" is the definition itself. A bare name, or a map with "use", leads to a
    /// file whose parameters are filled in from the map's other keys or their defaults.
    /// </summary>
    public static YamlMap Definition(Yaml yaml, Content content)
    {
        if (yaml is YamlMap written && written["use"] is null) return written;

        // A bare name becomes a user that gives no arguments, so both forms share the steps below.
        var user = yaml as YamlMap ?? new(yaml.Source, []);
        var file = content.Animation(user["use"] ?? yaml);
        user.Only(["use", .. file["params"]?.Map.Entries.Select(entry => entry.Key.Value) ?? []]);
        return Scope.Empty.Arguments(file["params"], user).Fill(file).Map;
    }

    public static string[] BoolsOf(YamlMap definition) =>
        Array.ConvertAll(definition["bools"]?.OneOrMany ?? [], name => name.Text);

    public Late Read(Yaml yaml)
    {
        var definition = Definition(yaml, values.Content).Only("params", "bools", "any", "states");
        // An animation without the key "states" gets a single empty state, "idle"; one that has
        // the key but lists nothing faults below.
        var written = definition["states"]?.Map.Entries ?? [(new(yaml.Source, "idle"), new YamlText(yaml.Source, ""))];
        (bools, states) = (BoolsOf(definition), [.. written.Select(state => state.Key.Value)]);
        if (states.Length == 0) throw definition.Fault("an animation needs a state");

        // The state names must be known by now, since "to" and "next" may name a state further
        // down the file.
        Clip[] clips = [.. written.Select(state => ReadClip(state.Key.Value, state.Value.Map))];
        // Comes after the clips, as reading them is what fills the channels.
        Property[] properties = [.. channels.Select(channel => channel.Property)];
        var machine = new StateMachine(bools, properties, clips, ReadTransitions(definition["any"]));
        return Bound(machine, [.. channels.Select(channel => channel.Target.Address)], [.. events]);
    }

    /// <summary>Apart from the reader, as every <see cref="Late"/> is.</summary>
    static Late Bound(StateMachine machine, (Blueprint, int)[] targets, Late[] actions) =>
        instance => new Animation(
            machine, Array.ConvertAll(targets, instance.NodeAt), Array.ConvertAll(actions, action => (Actions)action(instance)!));

    Clip ReadClip(string name, YamlMap state)
    {
        state.Only("tracks", "events", "loop", "length", "to", "next");
        Track[] tracks = [.. (state["tracks"]?.Map.Entries ?? []).Select(track => ReadTrack(track.Key, track.Value.Map))];
        (float Time, int)[] timed = [.. (state["events"]?.Map.Entries ?? []).Select(ReadEvent).OrderBy(entry => entry.Time)];

        // A written length wins, even over later keys. Otherwise the last key or event decides:
        // tracks that end at 0.5 and 0.8 with an event at 1 give 1, and a state with neither gives
        // 0. Keys[^1] is the latest because ReadTrack sorts by time.
        var length = state["length"]?.Number
            ?? tracks.Select(track => track.Keys[^1].Time).Concat(timed.Select(entry => entry.Time)).Append(0).Max();
        var loops = state["loop"]?.Flag ?? false;
        if (loops && length <= 0) throw state.Fault("a loop needs a length");
        var follower = state["next"] is { } next ? StateCalled(next) : -1;
        return new(name, length, loops, tracks, timed, ReadTransitions(state["to"]), follower);
    }

    (float Time, int) ReadEvent((YamlText Time, Yaml Actions) entry)
    {
        // The index is given in the order of the file, before the clip sorts its events by time,
        // so it stays right after the sort.
        events.Add(new ActionReader(values).Read(entry.Actions));
        return (entry.Time.Number, events.Count - 1);
    }

    /// <summary>"Arm.angle" is a property of another object, and a bare "angle" one of the animator's own.</summary>
    Track ReadTrack(YamlText name, YamlMap keys)
    {
        // "Arm.angle" splits at 3 into "Arm" and "angle". A bare "angle" gives -1, so the part
        // from dot + 1 is the whole name.
        var dot = name.Value.LastIndexOf('.');
        var target = values.Holder.Resolve(dot < 0 ? "." : name.Value[..dot], name);
        var property = (Property)ValueReader.ReadChoice(new YamlText(name.Source, name.Value[(dot + 1)..]), typeof(Property));
        if (property == Property.Tint && !target.Carries<Visual>())
            throw name.Fault($"\"{target.Name}\" has nothing to tint");
        if (keys.Entries.Count == 0) throw keys.Fault("a track needs a key");

        if (!channels.Contains((target, property))) channels.Add((target, property));
        var keyframes = keys.Entries.Select(key => ReadKey(key.Key, key.Value, property)).OrderBy(key => key.Time);
        return new(channels.IndexOf((target, property)), [.. keyframes]);
    }

    /// <summary>A key is a value and perhaps an ease: "0.3: 1.2 back".</summary>
    static Keyframe ReadKey(YamlText time, Yaml written, Property property)
    {
        var words = Array.ConvertAll(written.Text.Split(' ', 2), word => new YamlText(written.Source, word));
        // Each kind of property becomes a Vector4: a tint uses the four parts for its channels,
        // and a number or flag is repeated in all four.
        var value = property switch
        {
            Property.Tint => ValueReader.ReadColour(words[0]) is var tint ? new(tint.R, tint.G, tint.B, tint.A) : default,
            Property.Active => new(words[0].Flag ? 1 : 0),
            _ => new Vector4(words[0].Number),
        };
        // An ease written for Active is still checked, though the key then steps regardless.
        var ease = words.Length > 1 ? (Ease)ValueReader.ReadChoice(words[1], typeof(Ease)) : Ease.Smooth;
        return new(time.Number, value, property == Property.Active ? Ease.Step : ease);
    }

    /// <summary>"Open: swinging" leads to a state while a bool is true, and "not Open: shut" while it is false.</summary>
    Transition[] ReadTransitions(Yaml? transitions) => [.. (transitions?.Map.Entries ?? []).Select(entry =>
    {
        // "not Open" gives the name "Open" and a transition that waits for false.
        var negated = entry.Key.Value.StartsWith("not ");
        var name = negated ? entry.Key.Value[4..] : entry.Key.Value;
        return Array.IndexOf(bools, name) is >= 0 and var index
            ? new Transition(string.Intern(name), index, !negated, StateCalled(entry.Value))
            : throw entry.Key.Fault($"unknown animator parameter \"{name}\"");
    })];

    int StateCalled(Yaml name) =>
        Array.IndexOf(states, name.Text) is >= 0 and var index ? index : throw name.Fault($"unknown state \"{name.Text}\"");
}
