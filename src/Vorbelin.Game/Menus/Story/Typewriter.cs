/*
 * Appends its words to a text one character at a time. Start runs Type as a routine, which waits a
 * second, looks up the text and the optional clip once, and then adds a character at each step
 * until the words run out.
 */
namespace Vorbelin.Game;

/// <summary>Types its words onto its object's text, to the clip of that object's sound source if it has one.</summary>
sealed class Typewriter(Typewriter.Kind kind) : Behaviour
{
    public sealed record Kind(string Name, string Words) : IKind;

    /// <summary>
    /// Line breaks are set by hand inside the words, and the runs of spaces are typed like other
    /// characters.
    /// </summary>
    public static readonly Kind[] Kinds =
    [
        new("AutoTyping", "Skákej pouze po objektech a stěnách odrazem, \nkaždý další odraz musí následovat další skok.\n"
            + "Skoky musíš kombinovat přetažením\ni stiskem mezi sebou."),
        new("AutoTyping2", "You can jump to the left and right side, \npress or \ndrag your finger across the screen,\n"
            + "jumps you have to combine \nwith each other\n\n\nPress the right button        for next"),
        new("AutoTyping3", "pokud se trefíš hvězdou, a zasáhneš bonus\n- získáš různé schopnosti\n"),
        new("AutoTyping4", "Můžeš se odrážet o hvězdy\na střílet je do sebe \npřetažením prstu po hvězdě"),
        new("AutoTyping5", "Basic Jump:  \nPress your finger anywhere on the\n screen only after reflecting wall\n\n\n"
            + "- press indicates field\n\npress the right button        to next"),
        new("AutoTyping6", "Super jump: \nDragging a finger across your players\nto the left or right direction\n"
            + "Only after bouncing\n\n- press indicates a field\n\nPress the right button        for next"),
        new("AutoTyping7", "Do not rush\nand combining jumps after reflecting\njump at the right time \n"
            + "touch players and surrounding \nobjects\n -visual slowmo replays\n\nPress the right button        for next"),
        new("AutoTyping8", "Get bonus\nassistant will help you to bounce back\nIn addition, you can pull together\n"
            + "destroying enemies and has bonuses\n- drag your finger across the screen\n- press indicates a field\n\n"
            + "Press the right button        for play"),
    ];

    /// <summary>
    /// Starts as the words of the kind but can be replaced. Type reads this property and not the
    /// kind, once, when its loop begins after the first second; a later change has no effect on the
    /// typing.
    /// </summary>
    [Named("myString")] public string Words { get; set; } = kind.Words;

    protected override void Start() => Run(Type());

    IEnumerable<Wait> Type()
    {
        yield return Wait.Seconds(1);
        var (text, tick) = (Node.Get<Text>(), Node.Maybe<SoundSource>()?.Clip);
        foreach (var letter in Words)
        {
            // Adds to what the text already holds, so words that stand there beforehand stay in
            // front.
            text.Value += letter;
            // Spaces and line breaks take their time but make no sound. An object that is inactive
            // in the scene is still typed on, silently.
            if (Node.IsActiveInScene && !char.IsWhiteSpace(letter)) Play(tick);
            // About 20 characters a second, so 100 characters take some 5 s after the opening
            // wait.
            yield return Wait.Seconds(0.05f);
        }
    }
}
