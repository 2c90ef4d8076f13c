/*
 * Mirrors six stored jar counts on screen and lets a button spend one jar. Frame reads the save
 * again each time and sets texts, icons and marks from it, so Use only changes the save and the
 * display follows. A subclass can refuse a jar through Accept. One index serves the name lists,
 * the arrays and JarColour, so their orders must agree.
 */
namespace Vorbelin.Game;

/// <summary>Shows the player's jars, and spends them. Its lists are in the order of the colours.</summary>
abstract class JarPanel : Behaviour
{
    protected const int Colours = 6;

    [NamedEach("textyzluta", "textyzlena", "textymodra", "textybila", "textyred", "textyfialova")]
    public required Text[] Counts { get; set; }

    [NamedEach("prazdnazluta", "prazdnazelena", "prazdnamodra", "prazdnabila", "prazdnared", "prazdnafialova")]
    public required Node[] EmptyIcons { get; set; }

    [NamedEach("plnazluta", "plnazelena", "plnamodra", "plnabila", "plnared", "plnafialova")]
    public required Node[] FullIcons { get; set; }

    [NamedEach("cerv3", "cerv1", "cerv5", "cerv2", "cerv6", "cerv4")]
    public Node?[] EmptyMarks { get; set; } = new Node?[Colours];

    [NamedEach("zel3", "zel1", "zel5", "zel2", "zel6", "zel4")]
    public Node?[] FullMarks { get; set; } = new Node?[Colours];

    [NamedEach("usezluta", "usezelena", "usemodra", "usebila", "usered", "usefialova")]
    public void Use(int index)
    {
        var colour = (JarColour)index;
        // Accept is asked only when a jar is left, and its refusal leaves the count alone. A count
        // of 1 drops to 0, and a further call does nothing.
        if (Save.Get(colour.CounterKey()) > 0 && Accept(colour)) Save.Add(colour.CounterKey(), -1);
    }

    /// <summary>Whether it takes a jar that is offered.</summary>
    protected virtual bool Accept(JarColour colour) => true;

    protected override void Frame()
    {
        for (var index = 0; index < Colours; index++)
        {
            var key = ((JarColour)index).CounterKey();
            var count = Save.Get(key);
            Counts[index].Show(count);
            // A negative count is shown as text but leaves icons and marks as they were.
            if (count < 0) continue;

            if (count == 0) Save.Set(key, 0);
            (FullIcons[index].Active, EmptyIcons[index].Active) = (count > 0, count == 0);
            FullMarks[index]?.Active = count > 0;
            EmptyMarks[index]?.Active = count == 0;
        }
    }
}
