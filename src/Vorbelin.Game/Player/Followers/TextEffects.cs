namespace Vorbelin.Game;

/// <summary>Shows a 2.</summary>
[Named("jjv")]
sealed class FixedNumber : Behaviour
{
    [Named("guitexty3")] public required Text Label { get; set; }

    protected override void Frame() => Label.Show(2);
}

/// <summary>Types its words, letter by letter, after whatever its object's text says already.</summary>
[Named("atotext")]
sealed class AppendingTypist : Behaviour
{
    [Named("myText")] public string Words { get; set; } = "";
    [Named("letterPause")] public float Pause { get; set; } = 0.2f;
    [Named("sound")] public Sound? KeySound { get; set; }

    protected override void Start() => Run(Type(Node.Get<Text>()));

    IEnumerable<Wait> Type(Text text)
    {
        foreach (var letter in Words)
        {
            text.Value += letter;
            Play(KeySound);
            yield return Wait.Seconds(Pause);
        }
    }
}
