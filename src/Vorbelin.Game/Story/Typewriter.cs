/*
 * Appends a string to the text on its own node, one character at a time, with a sound for each.
 * The kind's row supplies the words, the delay and the pause, and also the field names under which
 * the properties are bound. Start launches the single routine that does all the typing.
 */
namespace Vorbelin.Game;

/// <summary>Types its words after whatever its object's text says, to its own sound or the clip of a sound source.</summary>
sealed class Typewriter(Typewriter.Kind kind) : Behaviour
{
    public sealed record Kind(
        string Name, string Words, float Delay = 1, float Pause = 0.05f,
        string WordsField = "myString", string? PauseField = null, string? SoundField = null) : IKind;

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
        new("atotext", "", Delay: 0, Pause: 0.2f, "myText", "letterPause", "sound"),
    ];

    /// <summary>
    /// Starts as the row's words, which are empty for "atotext"; that one types nothing unless
    /// words are assigned before the typing begins.
    /// </summary>
    [NamedBy(nameof(Kind.WordsField))] public string Words { get; set; } = kind.Words;
    [NamedBy(nameof(Kind.PauseField))] public float Pause { get; set; } = kind.Pause;
    [NamedBy(nameof(Kind.SoundField))] public Sound? KeySound { get; set; }

    protected override void Start() => Run(Type());

    IEnumerable<Wait> Type()
    {
        // A delay of 0 skips the wait altogether, so the first letter comes without one.
        if (kind.Delay > 0) yield return Wait.Seconds(kind.Delay);
        // The clip is read once, before the first letter, and is null on a node without a sound
        // source.
        var (text, tick) = (Node.Get<Text>(), Node.Maybe<SoundSource>()?.Clip);
        // Line breaks and spaces take a full pause too: 100 characters at 0.05 seconds need 5
        // seconds after the delay.
        foreach (var letter in Words)
        {
            text.Value += letter;
            // KeySound wins over the clip and sounds on white space as well, where the clip stays
            // silent. A node that is inactive in the scene makes no sound, though its text still
            // grows.
            if (Node.IsActiveInScene) Play(KeySound ?? (char.IsWhiteSpace(letter) ? null : tick));
            yield return Wait.Seconds(Pause);
        }
    }
}
