/*
 * Funnels three contact callbacks into one check, which calls Act only for the kind, tag and name
 * in the cue.
 */
namespace Vorbelin.Game;

/// <summary>A behaviour that acts whenever the contact it waits for begins.</summary>
abstract class ContactSwitch(Cue? cue) : Behaviour
{
    protected abstract void Act();

    protected sealed override void Touched(Node other) => Hear(ContactKind.Trigger, other);

    protected sealed override void Touched3D(Node other) => Hear(ContactKind.Trigger3D, other);

    protected sealed override void Collided(Node other) => Hear(ContactKind.Collision, other);

    protected sealed override string? ContactsFrom => cue?.Tag;

    void Hear(ContactKind contact, Node other)
    {
        // A null cue makes the comparison false, so Act never runs and IsAbout is not reached.
        if (contact == cue?.Contact && cue.IsAbout(other)) Act();
    }
}
