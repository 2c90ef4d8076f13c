namespace Vorbelin.Game;

/// <summary>
/// Teaches the two jumps in the level where they are first needed. A hand shows the tap until the player has hopped,
/// then the drag from the character until the first leap, and then the lesson is over. It stands by the character
/// whenever that is at rest and fades while it flies, and the words, which name the character, stay within the view.
/// </summary>
[Named("FirstLeaps")]
sealed class FirstLeaps : Behaviour
{
    const float RestingSpeed = 0.3f, FadeSeconds = 0.25f, Margin = 0.7f;

    /// <summary>The characters of the level, whose chosen one is active.</summary>
    [Named("cast")] public required CharacterSpawner Cast { get; set; }

    [Named("tapHand")] public required Node TapHand { get; set; }
    [Named("dragHand")] public required Node DragHand { get; set; }

    /// <summary>A speech box, and the words in it.</summary>
    [Named("bubble")] public required Sprite Bubble { get; set; }

    [Named("words")] public required Text Words { get; set; }

    /// <summary>What the words say, with "{name}" for the character's name.</summary>
    [Named("tapWords")] public string TapWords { get; set; } = "";

    [Named("dragWords")] public string DragWords { get; set; } = "";

    /// <summary>The characters' names, in the order of the cast.</summary>
    [Named("names")] public string[] Names { get; set; } = [];

    /// <summary>Where the words stand from the character, for each hand; the drag's should not lie in its way.</summary>
    [Named("tapWordsAt")] public Vector2 TapWordsAt { get; set; } = new(0, 2.6f);

    [Named("dragWordsAt")] public Vector2 DragWordsAt { get; set; } = new(0, 2.6f);

    Node? shownFor;
    bool? shownTapping;

    protected override void Frame()
    {
        var tally = State<JumpTally>();
        if (tally.Leaps > 0)
        {
            Node.Active = false;
            return;
        }
        if (Chosen() is not { } character) return;

        var tapping = tally.Hops == 0;
        if (tapping != shownTapping || character != shownFor) Say(character, tapping);

        // The lesson shows the next move where the character stands, and steps aside while it flies.
        var resting = character.Get<Body>().Velocity.Length() < RestingSpeed;
        if (resting) Node.Place = character.Place;
        Node.Opacity = float.Clamp(Node.Opacity + (resting ? 1 : -1) * Clock.Delta / FadeSeconds, 0, 1);
        KeepInView(Bubble.Node, Node.Place + (tapping ? TapWordsAt : DragWordsAt));
    }

    void Say(Node character, bool tapping)
    {
        (shownFor, shownTapping) = (character, tapping);
        (TapHand.Active, DragHand.Active) = (tapping, !tapping);
        Node.Opacity = 0;
        Words.Value = (tapping ? TapWords : DragWords).Replace("{name}", NameOf(character));
    }

    Node? Chosen()
    {
        foreach (var character in Cast.Characters)
            if (character is { IsActiveInScene: true }) return character;
        return null;
    }

    string NameOf(Node character) => Array.IndexOf(Cast.Characters, character) is var slot && slot < Names.Length
        ? Names[slot]
        : "";

    /// <summary>Puts the box where it is wanted, moved sideways as far as it must be to lie wholly on the screen.</summary>
    void KeepInView(Node box, Vector2 wanted)
    {
        var halfView = Camera.Size * Camera.Aspect - Margin;
        var halfBox = Bubble.Size.X / 2;
        var eye = Camera.Node.Place.X;
        var room = float.Max(halfView - halfBox, 0);
        box.Place = wanted with { X = float.Clamp(wanted.X, eye - room, eye + room) };
    }
}
