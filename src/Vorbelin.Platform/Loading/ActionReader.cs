/*
 * Turns a written list of actions into a Late, in two stages. While the content is read, ReadOne
 * resolves the names in each entry and faults on what it cannot find, which leaves a step that
 * needs only an Instance. When an instance is built, Bound ties the steps to it as one Actions, in
 * the order they were written. Set and clear go through ReadBool, which also checks the parameter
 * against the animation.
 */
namespace Vorbelin.Platform;

/// <summary>Reads a list of actions, such as [call: Pause.PauseC, load: scren].</summary>
sealed class ActionReader(ValueReader values)
{
    public Late Read(Yaml yaml) => Bound([.. Entries(yaml).Select(entry => ReadOne(entry.Key, entry.Value))]);

    /// <summary>Apart from the reader, as every <see cref="Late"/> is.</summary>
    static Late Bound(Action<Instance>[] steps) =>
        instance => new Actions(Array.ConvertAll(steps, step => (Action)(() => step(instance))));

    /// <summary>A list within the list, as a parameter brings one, counts as its items.</summary>
    static IEnumerable<(YamlText Key, Yaml Value)> Entries(Yaml yaml) =>
        yaml is YamlList list ? list.Values.SelectMany(Entries) : yaml.Map.Entries;

    /// <summary>
    /// What stands before a return runs once, as the content is read; what stands in the returned
    /// lambda runs each time the action does.
    /// </summary>
    Action<Instance> ReadOne(YamlText verb, Yaml value)
    {
        // Taken out here so that the lambdas capture an address and not the reader, which would
        // otherwise live as long as the blueprint.
        var holder = values.Holder.Address;
        switch (verb.Value)
        {
            case "call":
                var (path, operation) = Split(value);
                var behaviour = values.ReadComponent(
                    path, entry => entry.Members.Operations.ContainsKey(operation), $"operation \"{operation}\"", value);
                return instance => ((Behaviour)behaviour(instance)!).TryCall(operation);

            case "show" or "hide":
                var (node, shown) = (values.ReadNode(value.Text, value), verb.Value == "show");
                return instance => ((Node)node(instance)!).Active = shown;

            case "enable" or "disable":
                var (component, on) = (values.ReadComponent(value.Text, typeof(Component), value), verb.Value == "enable");
                return instance => ((Component)component(instance)!).Enabled = on;

            case "set" or "clear":
                return ReadBool(value, verb.Value == "set");

            case "load":
                // The check ignores case, and the name goes on as it was written.
                var scene = values.Content.Build.IndexOf(value.Text) >= 0
                    ? value.Text
                    : throw value.Fault($"the build has no scene \"{value.Text}\"");
                return instance => instance.Simulation.Scenes.Load(scene);

            case "sound":
                var sound = values.Content.Sound(value);
                return instance => instance.Simulation.PlayOnce(sound, instance.NodeAt(holder));

            case "spawn":
                var template = values.ReadTemplate(value);
                // The position is read as the action runs, so a holder that has moved spawns at
                // its present place.
                return instance => ((Template)template(instance)!).Spawn(instance.NodeAt(holder).Position);

            default:
                throw verb.Fault($"unknown action \"{verb.Value}\"; "
                    + "expected call, show, hide, enable, disable, set, clear, load, sound or spawn");
        }
    }

    Action<Instance> ReadBool(Yaml value, bool on)
    {
        var (path, name) = Split(value);
        var animator = values.ReadComponent(path, typeof(Animator), value);
        // The names come from the animation's definition, since the Animator exists only once an
        // instance is built. For "Door.Open", "Open" must be among the bools of the animation that
        // Door plays.
        var play = values.Holder.Resolve(path, value).Keys["animator"]!.Map.Need("play");
        if (!AnimationReader.BoolsOf(AnimationReader.Definition(play, values.Content)).Contains(name))
            throw value.Fault($"the animator of \"{path}\" has no parameter \"{name}\"");
        return instance => ((Animator)animator(instance)!).Set(name, on);
    }

    /// <summary>"Panel.Open" is a member of another object, and a bare "Open" one of this object.</summary>
    static (string Path, string Member) Split(Yaml value) =>
        value.Text.LastIndexOf('.') is > 0 and var dot ? (value.Text[..dot], value.Text[(dot + 1)..]) : (".", value.Text);
}
