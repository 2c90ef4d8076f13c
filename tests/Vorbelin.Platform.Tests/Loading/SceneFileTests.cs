/*
 * Checks how scene and prefab text becomes nodes, and how faults in it are reported. Most tests
 * build a Bench, whose constructor reads the text at once, so a fault surfaces as a
 * ContentException from the constructor itself. The valid scenes are then examined through their
 * nodes, with Probe's friend and copyOf fields showing which object a name was resolved to. The
 * last test walks the object graph of a composed scene by reflection to find what it still holds
 * on to.
 */
using System.Reflection;

namespace Vorbelin.Platform.Tests;

public class SceneFileTests
{
    /// <summary>
    /// A prefab with one parameter that must be given and two with defaults. It covers a bare
    /// parameter, a computed position, a child that depends on a condition, and a reference between
    /// two of its own children.
    /// </summary>
    static readonly (string, string) Post = ("prefabs/post.yaml", """
        params: {height: required, lit: false, colour: grey}
        object:
          name: Post
          tag: $colour
          circle: {radius: 2, trigger: true}
          children:
            - {name: Top, at: [0, $(height * 2 - 1)], behaviours: {Probe: {friend: Foot}}}
            - {name: Foot}
            - {if: $lit, name: Lamp}
        """);

    [Fact]
    public void A_prefab_takes_parameters_and_overrides_and_each_copy_refers_to_its_own_parts()
    {
        // One overrides a single field of the circle, whereas Two removes it, takes its colour
        // from the let around it, alters a child by name and adds another.
        var bench = new Bench("""
            - {use: post, name: One, height: 2, circle: {radius: 3}}
            - let: {colour: red}
              children: [{use: post, name: Two, height: 3, lit: true, circle: none,
                  change: {Foot: {tag: Boot}}, children: [{name: Cat}]}]
            """, Post);
        var (one, two) = (bench["One"], bench["Two"]);

        // Height 2 puts Top at 2 * 2 - 1 = 3. The radius comes from the override but the trigger
        // flag still from the prefab, so the two circles are merged field by field.
        Assert.Equal(
            ("grey", 3, 3, true),
            (one.Tag, one.Children[0].Position.Y, one.Get<CircleCollider>().Radius, one.Get<Collider>().IsTrigger));
        Assert.Equal(("red", 5, null), (two.Tag, two.Children[0].Position.Y, two.Maybe<Collider>()));
        Assert.Equal(["Top", "Foot"], one.Children.Select(child => child.Name));
        Assert.Equal(["Top", "Foot", "Lamp", "Cat"], two.Children.Select(child => child.Name));
        // Two nodes are called Foot, and only the one in Two has the tag Boot, so this shows that
        // the name was resolved within the copy.
        Assert.Equal("Boot", two.Children[0].Get<Probe>().Friend!.Tag);
    }

    [Fact]
    public void Rows_and_arcs_are_laid_out_and_numbered_through_the_scene()
    {
        var bench = new Bench("""
            - {name: "Coin (#)", row: {from: [0, 0], to: [4, 2], count: 3}}
            - {name: "Coin (#)", arc: {from: [0, 0], via: [2, 4], to: [4, 0], count: 5}}
            """);

        // The row takes numbers 1 to 3 and the arc goes on with 4 to 8. Coin 2 is the middle of
        // the row. Coins 5 and 6 lie on the parabola through the three given points, y = 4 - (x -
        // 2)², which gives 3 at x = 1 and 4 at x = 2.
        Assert.Equal([new(2, 1), new(1, 3), new(2, 4)], new[] { 2, 5, 6 }.Select(number => bench[$"Coin ({number})"].Place));
    }

    [Fact]
    public void A_copy_of_a_template_can_refer_to_the_scene_around_it()
    {
        var bench = new Bench("""
            - {name: Target}
            - {name: Gun, behaviours: {Probe: {copyOf: {name: Shot, z: -2, behaviours: {Probe: {friend: Target}}}}}}
            """);

        var shot = bench["Gun"].Get<Probe>().Template!.Spawn(new(1, 2, 3));

        // The template's own z of -2 is added to the spawn point's 3, which gives 1.
        Assert.Equal(("Shot(Clone)", new(1, 2, 1), bench["Target"]), (shot.Name, shot.Position, shot.Get<Probe>().Friend));
    }

    [Fact]
    public void One_prefab_as_the_template_of_two_objects_refers_to_the_surroundings_of_each()
    {
        // Both holders share the shell prefab, and its copies in turn share splinter, so Target
        // has to be resolved anew for each holder through two levels of templates.
        var bench = new Bench(
            "- {each: [A, B], name: $item, behaviours: {Probe: {copyOf: shell}}, children: [{name: Target}]}",
            ("prefabs/shell.yaml", "object: {behaviours: {Probe: {copyOf: splinter}}}"),
            ("prefabs/splinter.yaml", "object: {behaviours: {Probe: {friend: Target}}}"));

        static Node Copy(Node holder) => holder.Get<Probe>().Template!.Spawn(default);

        // The inner Copy spawns the shell from the holder's template, and the outer one spawns the
        // splinter from that shell. If the first resolution were kept for both, B would get
        // A/Target.
        Assert.All(["A", "B"], name => Assert.Equal($"{name}/Target", Copy(Copy(bench[name])).Get<Probe>().Friend!.Path));
    }

    /// <summary>
    /// Each row is one faulty entry and a fragment of the message it must cause. The last fragment
    /// is empty, so for the unclosed bracket only the place is checked.
    /// </summary>
    [Theory]
    [InlineData("{behaviours: [Prob]}", "unknown behaviour \"Prob\"")]
    [InlineData("{behaviours: {Probe: {fiend: A}}}", "no field \"fiend\"")]
    [InlineData("{behaviours: {Probe: {friend: A/B}}}", "no object \"A/B\"")]
    [InlineData("{name: A, behaviours: {Probe: {friend: A}}}", "fits 2 objects")]
    [InlineData("{button: {size: [1, 1], click: [call: A.Pong]}}", "no operation \"Pong\"")]
    [InlineData("{button: {size: [1, 1], click: [load: Nowhere]}}", "no scene \"Nowhere\"")]
    [InlineData("{button: {size: [1, 1], click: [set: Shut]}, animator: {play: {bools: [Open]}}}", "no parameter \"Shut\"")]
    [InlineData("{button: {}}", "needs \"size\"")]
    [InlineData("{animator: {play: {states: {a: {to: {Open: a}}}}}}", "unknown animator parameter \"Open\"")]
    [InlineData("{animator: {play: nothing}}", "unknown animation")]
    [InlineData("{sound: {clip: hush}}", "unknown sound \"hush\"")]
    [InlineData("{use: pole}", "unknown prefab \"pole\"")]
    [InlineData("{use: post}", "\"height\" is missing")]
    [InlineData("{use: post, height: tall}", "\"tall\" is not a number")]
    [InlineData("{use: post, height: 1, width: 2}", "unknown key or parameter \"width\"")]
    [InlineData("{use: post, height: 1, change: {Hat: none}}", "no \"Hat\" to change")]
    [InlineData("{name: $who}", "unknown parameter \"$who\"")]
    [InlineData("{polygon: {points: [[0, 0], [2, 1], [0, 2], [1, 1]]}}", "no dent")]
    [InlineData("{name: B, name: C}", "given twice")]
    [InlineData("{at: [1, 2}", "")]
    public void A_fault_names_the_file_the_line_and_what_is_wrong(string entry, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => new Bench($"- {{name: A, behaviours: [Probe]}}\n- {entry}", Post));

        Assert.StartsWith("content/scenes/Test.yaml:3: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Theory]
    [InlineData("- {name: B, at: [1, 2\n- {name: C}", "3: a bracket or a quote on this line or above is not closed")]
    [InlineData("- {name: B}\n\t- {name: C}", "1: While scanning a mapping, found invalid tab as indentation, on line 3")]
    public void A_fault_that_the_parser_finds_late_names_the_line_where_it_did(string scene, string fault) =>
        Assert.Equal($"content/scenes/Test.yaml:{fault}", Assert.Throws<ContentException>(() => new Bench(scene)).Message);

    [Fact]
    public void A_prefab_that_uses_itself_is_a_fault_and_not_a_crash() =>
        Assert.Throws<ContentException>(() =>
            new Bench("- {use: loop}", ("prefabs/loop.yaml", "object: {children: [{use: loop}]}")));

    [Fact]
    public void A_scene_that_has_been_read_holds_none_of_its_text_and_plans()
    {
        var content = new Bench("- {name: A}").Game.Content;

        // Mixes references between nodes, a list, button operations and an animator event, since
        // any of these could keep a piece of the text alive in what was built from it.
        var scene = content.Compose("Kept", """
            objects:
              - {name: Door, behaviours: {Probe: {friend: Bell, hears: [Coin, Key]}}}
              - {name: Bell, button: {size: [1, 1], click: [call: Door.Ping, hide: Door]}}
              - name: Lamp
                behaviours: [Probe]
                animator: {play: {states: {on: {loop: true, tracks: {y: {1: 2}}, events: {0.5: [call: Ping]}}}}}
            """);

        Assert.DoesNotContain(Reachable(scene), found => found is Yaml or Plan);
    }

    /// <summary>Each type's own fields, so that walking up through its base types meets every field once.</summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Everything that the scene holds, short of what all scenes share.</summary>
    static HashSet<object> Reachable(object from)
    {
        // Compares by identity, so that two equal objects are both visited and a cycle of
        // references ends at the second meeting.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>([from]);
        while (waiting.TryPop(out var next))
        {
            // The shared objects are turned away before they are added, so they are neither in the
            // result nor walked through. Reflection objects would lead off into the runtime.
            if (next is Content or Catalogue or MemberInfo || !seen.Add(next)) continue;
            // Array elements are not fields and have to be pushed by hand. Lists are covered by
            // this too, through the array they hold.
            if (next is Array array)
                foreach (var item in array) Push(item);
            // Private fields of a base type are not returned for the derived type, hence the climb
            // to the top of the hierarchy.
            for (var type = next.GetType(); type is not null; type = type.BaseType)
                foreach (var field in type.GetFields(Declared))
                    if (!field.FieldType.IsPointer) Push(field.GetValue(next));
        }
        return seen;

        void Push(object? value)
        {
            // An int has a field that is itself an int, boxed anew at each reading and so never
            // recognised as seen. Without this test the walk would not end.
            if (value is not null && !value.GetType().IsPrimitive) waiting.Push(value);
        }
    }
}
