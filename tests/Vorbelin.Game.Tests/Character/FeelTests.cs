/*
 * Holds the numbers in docs/feel.md to those the running game uses, and the character's parts to
 * the radius of its body. InPlay reads the numbers from live objects into a dictionary under the
 * names used on the page, which the test compares with the page's table. A number that is added,
 * renamed or changed on one side alone fails the test.
 */
using System.Globalization;

namespace Vorbelin.Game.Tests;

public class FeelTests
{
    [Fact]
    public void The_feel_page_gives_every_number_as_the_game_plays_it()
    {
        // A row such as "| mass | 2 | note |" splits into an empty cell, the name, the number and
        // the rest, so the name is cell 1 and the number cell 2. Headings and prose drop out
        // because their cell 2 is missing or no number. A name listed twice throws.
        var listed = File.ReadLines(Path.Combine(Playtest.Checkout()!, "docs", "feel.md"))
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .Where(cells => cells.Length > 3 && float.TryParse(cells[2], CultureInfo.InvariantCulture, out _))
            .ToDictionary(cells => cells[1], cells => float.Parse(cells[2], CultureInfo.InvariantCulture));

        // Sorted by name, so the order of rows on the page is free; the values must be equal
        // without tolerance.
        Assert.Equal(InPlay().OrderBy(number => number.Key), listed.OrderBy(number => number.Key));
    }

    [Fact]
    public void The_parts_of_the_character_that_repeat_its_radius_agree_with_it()
    {
        var character = Yard.With("").Character;
        var radius = character.Get<CircleCollider>().Radius;
        var parts = character.SelfAndDescendants().ToList();

        Assert.Equal(radius, parts.Single(part => part.Name == Names.CharacterCore).Get<CircleCollider>().Radius);
        Assert.All(parts.SelectMany(part => part.All<Squash>()), squash => Assert.Equal(radius, squash.Radius));
    }

    /// <summary>Each number as the game reads it, in a level, or else before a level's hub has set its own.</summary>
    static Dictionary<string, float> InPlay()
    {
        var numbers = new Dictionary<string, float>
        {
            ["gravity"] = -PhysicsWorld.Gravity.Y,
            ["first jump force"] = Playtest.Fixture(Playground.Around("")).State<JumpLocks>().Force,
        };

        var game = Yard.With("");
        var (character, locks) = (game.Character, game.State<JumpLocks>());
        var (body, circle) = (character.Get<Body>(), character.Get<CircleCollider>());
        // Both ropes are handled by the same type, so they are told apart by their behaviour
        // names.
        var (plainRope, flingingRope) = ((RopeGrip)character.BehaviourNamed("RopeControls")!,
            (RopeGrip)character.BehaviourNamed("RopeControl")!);
        // Read before the loop below, as a power-up changes the force in this same object.
        numbers["jump force"] = locks.Force;
        numbers["mass"] = body.Mass;
        numbers["radius"] = circle.Radius;
        numbers["grab margin"] = circle.GrabMargin;
        numbers["rope's push"] = plainRope.ForceUp;
        numbers["flinging rope's push to the right"] = flingingRope.ForceRight;
        numbers["flinging rope's push up"] = flingingRope.ForceUp;

        foreach (var (colour, name) in new[] { (JarColour.Red, "red"), (JarColour.Green, "green") })
        {
            game.State<PowerUp>().Start(colour);
            // The power-up needs ticks to reach the force and the gravity.
            game.Tick(2);
            numbers[$"{name}'s jump force"] = locks.Force;
            numbers[$"{name}'s gravity"] = body.GravityScale;
        }
        // Has to follow the loop while green is still active, so green must stay the last colour
        // in the list.
        numbers["green's fling"] = game.State<PowerUp>().FlingForce;
        return numbers;
    }
}
