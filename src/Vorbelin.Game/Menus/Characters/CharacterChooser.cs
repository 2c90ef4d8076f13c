/*
 * Matches a release within a reach of 100 against the characters' object names and stores the slot
 * through CharacterSlots.
 */
namespace Vorbelin.Game;

/// <summary>Chooses the character over which the pointer is released.</summary>
[Named("CharacterSelect")]
sealed class CharacterChooser : Behaviour
{
    static readonly Tap AnyRelease = new(TapInput.Release, Reach: 100);

    [NamedEach(
        "SelectedCharacter1", "SelectedCharacter2", "SelectedCharacter3", "SelectedCharacter4",
        "SelectedCharacter5", "SelectedCharacter6", "SelectedCharacter7")]
    public void Choose(int index) => CharacterSlots.Choose(Simulation, index + 1);

    protected override void Frame()
    {
        // A miss or an unlisted name gives -1, which the pattern rejects. Player3 gives index 2,
        // stored as slot 3.
        if (Array.IndexOf(CharacterSlots.ObjectNames, AnyRelease.Hit(Simulation)?.Name) is >= 0 and var index) Choose(index);
    }
}
